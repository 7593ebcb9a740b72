/*
 * Checks the drawn pictures as lists of shapes, without rendering them. AllPictures gathers the
 * business and investment pictures, the four badge variants and the icons into one dictionary
 * keyed by a readable name; the first theory runs once per key and looks the shapes up again by
 * that name. Bounds reduces a shape to its outermost coordinates, so that they can be held against
 * the unit box. The remaining tests compare pictures pair by pair and tie the picture counts to
 * the names in both text tables.
 */
using System.Reflection;
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Art;

public sealed class PictureTests
{
    /// <summary>
    /// The cases carry names, not shapes, so a failing picture is named in the test report.
    /// </summary>
    public static TheoryData<string> PictureNames => [.. AllPictures().Keys];

    [Theory]
    [MemberData(nameof(PictureNames))]
    public void Picture_stays_in_its_box_and_every_colour_shows(string name)
    {
        // How far a shape may cross an edge, as a fraction of the picture. A circle at X 0.10 with
        // radius 0.12 reaches -0.02 and passes; with radius 0.14 it reaches -0.04 and fails.
        const float bleed = 0.03f;
        var shapes = AllPictures()[name];

        Assert.NotEmpty(shapes);
        foreach (var shape in shapes)
        {
            var (left, top, right, bottom) = Bounds(shape);
            Assert.True(
                left >= -bleed && top >= -bleed && right <= 1 + bleed && bottom <= 1 + bleed,
                $"{shape} leaves the box");
            Assert.True(shape.Color.A >= 0.1f, $"{shape} is transparent");
        }
    }

    [Fact]
    public void Every_business_and_investment_has_its_own_picture()
    {
        AssertDistinct([.. Enumerable.Range(1, BusinessArt.Count).Select(BusinessArt.For)]);
        AssertDistinct([.. Enumerable.Range(1, InvestmentArt.Count).Select(InvestmentArt.For)]);
        Assert.False(InvestmentArt.Badge3(true).SequenceEqual(InvestmentArt.Badge3(false)));
        Assert.False(InvestmentArt.Badge11(true).SequenceEqual(InvestmentArt.Badge11(false)));
    }

    [Theory]
    [InlineData("English", "Space Agency", "Lunar City")]
    [InlineData("Russian", "Космическое агентство", "Лунный город")]
    public void Names_cover_every_picture_in_both_languages(string language, string lastBusiness, string lastInvestment)
    {
        var texts = Localization.TextTable.Load(language);

        Assert.All(Enumerable.Range(1, BusinessArt.Count), n => Assert.NotEmpty(texts[$"business.name.{n}"]));
        Assert.All(Enumerable.Range(1, InvestmentArt.Count), n => Assert.NotEmpty(texts[$"invest.name.{n}"]));
        // The last name is looked up by the count itself, so a picture added or removed without
        // its text moves the index and breaks this match.
        Assert.Equal(lastBusiness, texts[$"business.name.{BusinessArt.Count}"]);
        Assert.Equal(lastInvestment, texts[$"invest.name.{InvestmentArt.Count}"]);
    }

    /// <summary>
    /// Numbering starts at 1, so 0 and 21 lie just outside the two ends.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(21)]
    public void A_business_number_outside_the_list_is_refused(int business) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => BusinessArt.For(business));

    /// <summary>
    /// SequenceEqual compares shape by shape in drawing order, so the same shapes in another order
    /// pass as distinct.
    /// </summary>
    private static void AssertDistinct(IReadOnlyList<IReadOnlyList<Shape>> pictures)
    {
        for (var i = 0; i < pictures.Count; i++)
        {
            // Starting at i + 1 takes each pair once and keeps a picture from being compared with
            // itself.
            for (var j = i + 1; j < pictures.Count; j++)
            {
                Assert.False(pictures[i].SequenceEqual(pictures[j]), $"pictures {i + 1} and {j + 1} are the same");
            }
        }
    }

    private static Dictionary<string, IReadOnlyList<Shape>> AllPictures()
    {
        var all = new Dictionary<string, IReadOnlyList<Shape>>();
        for (var i = 1; i <= BusinessArt.Count; i++)
        {
            all[$"Business{i}"] = BusinessArt.For(i);
        }

        for (var i = 1; i <= InvestmentArt.Count; i++)
        {
            all[$"Investment{i}"] = InvestmentArt.For(i);
        }

        all["Badge3Ru"] = InvestmentArt.Badge3(true);
        all["Badge3En"] = InvestmentArt.Badge3(false);
        all["Badge11Ru"] = InvestmentArt.Badge11(true);
        all["Badge11En"] = InvestmentArt.Badge11(false);
        // Icons are found by reflection, so a new one is checked without being listed here,
        // provided it is a static property declared exactly as IReadOnlyList<Shape>.
        foreach (var icon in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                     .Where(p => p.PropertyType == typeof(IReadOnlyList<Shape>)))
        {
            all[$"Icon{icon.Name}"] = (IReadOnlyList<Shape>)icon.GetValue(null)!;
        }

        return all;
    }

    // Pictures are square, so radii and thicknesses (fractions of the width) measure both ways.
    private static (float Left, float Top, float Right, float Bottom) Bounds(Shape shape) => shape switch
    {
        RectShape r => (r.X, r.Y, r.X + r.W, r.Y + r.H),
        CircleShape c => (c.X - c.Radius, c.Y - c.Radius, c.X + c.Radius, c.Y + c.Radius),
        TriangleShape t => (
            MathF.Min(t.A.X, MathF.Min(t.B.X, t.C.X)), MathF.Min(t.A.Y, MathF.Min(t.B.Y, t.C.Y)),
            MathF.Max(t.A.X, MathF.Max(t.B.X, t.C.X)), MathF.Max(t.A.Y, MathF.Max(t.B.Y, t.C.Y))),
        LineShape l => (
            MathF.Min(l.From.X, l.To.X) - (l.Thickness / 2), MathF.Min(l.From.Y, l.To.Y) - (l.Thickness / 2),
            MathF.Max(l.From.X, l.To.X) + (l.Thickness / 2), MathF.Max(l.From.Y, l.To.Y) + (l.Thickness / 2)),
        _ => throw new ArgumentException($"unknown shape {shape}", nameof(shape)),
    };
}
