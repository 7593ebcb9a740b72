/*
 * Checks how caption widths drive the layout, on the built scene with real font measures. One test
 * lengthens a caption and follows the change through its row, one switches the language there and
 * back, and one plays without touching any caption and counts layouts. CaptionButtons and Caption
 * pair a button with its label by name, the label being the button's name plus "Caption".
 * PickLanguage goes through the settings as a player would, so the switch itself is exercised too.
 */
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>Buttons take their width from their captions, and the rest of the screen makes room.</summary>
public sealed class CaptionWidthTests
{
    // The row buttons of the portrait screens as they have always looked with short captions.
    private const float BusinessButtons = 132;

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void A_longer_caption_widens_its_button_the_texts_beside_it_give_way_and_the_rows_stay_lined_up(string language)
    {
        // Sizes are taken before the caption changes, since the checks below compare against them.
        var app = new AppHarness(language);
        app.TapTab("BissinesTab");
        var (button, texts, row) = (app.Scene.Find("BuyBissines2")!, app.Scene.Find("BusinessTexts2")!, app.Scene.Find("BusinessRow2")!);
        var (width, textsRight, rowWidth) = (button.Size.X, Right(texts), row.Size.X);

        var caption = app.Scene.Find<Label>("BuyBissines2Caption");
        caption.Text = caption.Text + " " + caption.Text + " " + caption.Text;
        app.Host.Frame();

        var grown = button.Size.X - width;
        Assert.True(grown > 0, $"{language}: the button grew by {grown:0.0} for a caption three times as long");
        // The button must grow enough for the text to keep its full font size, with nothing shrunk
        // or spilling over.
        Assert.Equal(caption.FontSize, caption.FittedSize(GameFonts.Measure));
        Assert.Equal(0, caption.Overflow(GameFonts.Measure).X);
        // The row keeps its width, so the texts give up exactly what the button gained.
        Assert.Equal(textsRight - grown, Right(texts), 0.01f);
        Assert.Equal(rowWidth, row.Size.X);
        // Buttons in other states and other rows must take the same new width, or the column would
        // no longer line up.
        foreach (var other in new[] { "BoughtBissines2", "BuyBissines5", "Nedostupno20" })
        {
            Assert.Equal(button.Size.X, app.Scene.Find(other)!.Size.X);
        }
    }

    [Fact]
    public void Switching_the_language_lays_the_captions_out_again_and_back()
    {
        var app = new AppHarness("English");
        var english = CaptionButtons(app).ToDictionary(b => b.Name, b => b.Size.X);
        // The English caption fits, so the button stays at its usual 132.
        Assert.Equal(BusinessButtons, app.Scene.Find("Nedostupno3")!.Size.X);

        PickLanguage(app, "Russian");
        var russian = CaptionButtons(app).ToDictionary(b => b.Name, b => b.Size.X);

        // "Недоступно" needs more than the design's width; in English "Locked" never did.
        Assert.True(russian["Nedostupno3"] > BusinessButtons, $"the Russian locked button is {russian["Nedostupno3"]:0.0} wide");
        Assert.All(CaptionButtons(app), button => Assert.Equal(0, Caption(button).Overflow(GameFonts.Measure).X));

        PickLanguage(app, "English");
        // Compares every width by button name, without tolerance, so a switch that leaves any
        // residue fails.
        Assert.Equal(english, CaptionButtons(app).ToDictionary(b => b.Name, b => b.Size.X));
    }

    [Theory]
    [InlineData("English", "540x960")]
    [InlineData("Russian", "1920x1080")]
    public void Play_that_changes_no_shape_language_or_caption_lays_nothing_out_again(string language, string window)
    {
        var app = new AppHarness(language, window: WindowShapes.Parse(window));
        var layouts = 0;
        // Subscribed once the app is built, so the layouts of its construction are not counted.
        app.Scene.LayoutInvalidated += () => layouts++;
        app.Game.Money = 10_000_000;

        for (var i = 0; i < 30; i++)
        {
            app.Host.TapNode("TapArea");
        }

        app.TapTab("BissinesTab");
        app.Host.TapNode("BuyBissines2");
        app.TapTab("InvestTab");
        app.Host.TapNode("BuyInvest1");
        app.TapTab("MainTab");
        app.Host.Run(30);

        // Proves that the presses really bought something; without that, a count of zero layouts
        // would mean little.
        Assert.Equal((2, 1), (app.Game.SaveBissines, app.Game.InvestCount[1]));
        Assert.Equal(0, layouts);
    }

    private static void PickLanguage(AppHarness app, string language)
    {
        app.Host.TapNode("SettingsButton");
        app.Host.Run(0.5);
        Assert.Equal(1, app.Game.SettingNumber);
        // The settings column stands partly past the window's edge: press the part in view.
        var row = Reach.Bounds(app.Scene.Find("LanguageButton")!);
        // Takes the middle of the visible part: a row from 500 to 620 in a window 540 wide is
        // pressed at 520.
        app.Tap((row.X + MathF.Min(row.Right, app.Scene.Size.X)) / 2, row.Y + (row.Height / 2));
        app.Host.Frame();
        Assert.True(app.Shown("LanguageChangePanel"));
        app.Host.TapNode(language == "Russian" ? "PickRussianButton" : "PickEnglishButton");
        app.Host.Frame();
        app.Host.TapNode("LanguagePanelCloseIcon");
        app.Host.Run(0.5);
        Assert.Equal(language, app.Localization.CurrentLanguage);
    }

    // Every button of the built scene that takes its width from its caption.
    private static IEnumerable<Button> CaptionButtons(AppHarness app) =>
        Descendants(app.Scene.Root).OfType<Button>().Where(button => button.FitsContent && button.Children.OfType<Label>().Any(label => label.Name == button.Name + "Caption"));

    private static Label Caption(Button button) => button.Children.OfType<Label>().Single(label => label.Name == button.Name + "Caption");

    /// <summary>
    /// Lists each parent before its children and leaves out the starting node itself.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// Carries the node's far corner into scene coordinates and takes its X.
    /// </summary>
    private static float Right(Node node) => System.Numerics.Vector2.Transform(node.Size, node.WorldMatrix).X;
}
