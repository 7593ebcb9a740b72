/*
 * Supplies ScottPlot with two embedded typefaces and makes their family the default. Register must
 * run before a chart is drawn; the first call builds the resolver and so loads both files.
 */
using ScottPlot;
using SkiaSharp;

namespace IdleTycoon.Balance.Report;

// The chart draws with the game's own font, so it reads the same on a machine without system fonts.
internal sealed class ChartFont : IFontResolver
{
    public const string Name = "DejaVu Sans";

    /// <summary>
    /// Lazy runs this once, so repeated Register calls do not add a second resolver.
    /// </summary>
    private static readonly Lazy<bool> Registered = new(static () =>
    {
        Fonts.FontResolvers.Add(new ChartFont());
        Fonts.Default = Name;
        return true;
    });

    private readonly SKTypeface _regular = Load("DejaVuSans.ttf");
    private readonly SKTypeface _bold = Load("DejaVuSans-Bold.ttf");

    public static void Register() => _ = Registered.Value;

    /// <summary>
    /// Weights from semi-bold up use the bold file; slanted text gets the upright one.
    /// </summary>
    public SKTypeface? CreateTypeface(string fontName, FontWeight weight, FontSlant slant, FontSpacing spacing) =>
        CreateTypeface(fontName, weight >= FontWeight.SemiBold, slant != FontSlant.Upright);

    /// <summary>
    /// Null for another family leaves that name to other resolvers.
    /// </summary>
    public SKTypeface? CreateTypeface(string fontName, bool bold, bool italic) =>
        fontName == Name ? (bold ? _bold : _regular) : null;

    private static SKTypeface Load(string file)
    {
        using var stream = typeof(ChartFont).Assembly.GetManifestResourceStream("Fonts." + file)
            ?? throw new InvalidOperationException($"The font {file} is not in the report.");
        return SKTypeface.FromStream(stream);
    }
}
