/*
 * Keeps the captions and markers in step with the game state. Refresh compares the money, the
 * incomes and the language with the copy in _written, calls the Format methods only for what
 * changed, then stores a new copy. The cap on InvestCount[2] comes before the count captions, so
 * they show the capped number. Markers that depend on the business tier are set only while
 * SaveBissines is between 1 and BusinessCount; otherwise they keep their last state.
 */
using System.Globalization;
using IdleTycoon.Engine;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>The file a held S key captures the screen to.</summary>
    public const string CaptureFileName = "Screen.png";

    // What the texts were last composed from: an idle frame composes none again.
    private readonly int[] _countsWritten = new int[InvestmentCount + 1];
    /// <summary>
    /// Null until the first Refresh stores it. A null compares unequal to any number, so the first
    /// pass composes every income and money text.
    /// </summary>
    private (long Money, long PerTap, long PerSecond, int Language)? _written;

    /// <summary>Counts the language switches, so texts composed in the other language are composed again.</summary>
    internal int LanguageVersion { get; private set; }

    // Brings everything derived from the state in line with it, every frame, and enforces the caps.
    private void Refresh()
    {
        var written = _written;
        if (written?.Money != Money)
        {
            FormatMoney();
        }

        // The caption holds a translated prefix and unit suffix, so a language switch alone must
        // also rewrite it.
        if (written?.PerTap != moneyinscrease || written?.Language != LanguageVersion)
        {
            FormatInscrease();
        }
        else
        {
            // Click passes ConclI to the floating text, so it is kept current even when the
            // caption is not rewritten.
            ConclI = IncomeFormat.Scale(moneyinscrease);
        }

        if (written?.PerSecond != timeinscrease || written?.Language != LanguageVersion)
        {
            FormatTimeInscrease();
        }
        else
        {
            ConclT = IncomeFormat.Scale(timeinscrease);
        }

        _written = (Money, moneyinscrease, timeinscrease, LanguageVersion);

        if (Context.Input.IsKeyHeld(Key.S))
        {
            Context.Platform.CaptureScreen(CaptureFileName);
        }

        for (var n = 1; n <= InvestmentCount; n++)
        {
            BoughtInvest[n].SetShown(InvestCount[n] == 100);
        }

        if (UpdateBissinesStats > 200)
        {
            UpdateBissinesStats = 200;
        }

        if (downinscrease >= 1)
        {
            downinscrease = 0;
        }

        if (InvestCount[2] > 100)
        {
            InvestCount[2] = 100;
        }

        for (var n = 1; n <= InvestmentCount; n++)
        {
            // _countsWritten starts as zeros, so a count of 0 would look already written; the null
            // test gets its first text composed.
            if (_countsWritten[n] != InvestCount[n] || written?.Language != LanguageVersion || InvestCountText[n].Text is null)
            {
                InvestCountText[n].Text = CountText(InvestCount[n]);
                _countsWritten[n] = InvestCount[n];
            }
        }

        RefreshBuyCaptions();
        RefreshPayback();

        // Values other than 0 and 1 leave the object as it was.
        if (AppsCount == 1)
        {
            AppBonusObject.Show();
        }
        else if (AppsCount == 0)
        {
            AppBonusObject.Hide();
        }

        var tier = SaveBissines;
        var tierInRange = tier is >= 1 and <= BusinessCount;
        if (tierInRange)
        {
            // 11 is one past the last upgrade slot, 10.
            UpdateBought.SetShown(BissinesUpdate == 11);
        }

        MusicObject.SetShown(ActiveMusic);
        MusicIсonOff.SetShown(!ActiveMusic);
        SoundIсonOff.SetShown(!ActiveSound);

        if (tierInRange)
        {
            for (var k = 2; k <= BusinessCount; k++)
            {
                BoughtBissines[k].SetShown(k <= tier);
            }

            // With tier 3, businesses 2 and 3 are marked bought and 5 upwards unavailable; 4, the
            // next to buy, gets neither marker.
            for (var k = 3; k <= BusinessCount; k++)
            {
                Nedostupno[k].SetShown(k >= tier + 2);
            }

            for (var k = 1; k <= BusinessCount; k++)
            {
                ClickPanel[k].SetShown(k == tier);
            }
        }
    }

    private string CountText(int count)
    {
        // The longest int, -2147483648, takes 11 characters, so 12 are enough.
        Span<char> digits = stackalloc char[12];
        count.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        return string.Concat(CountInvestLang, digits[..length], "/100");
    }
}
