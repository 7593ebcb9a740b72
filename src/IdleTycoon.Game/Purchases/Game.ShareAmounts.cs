using System.Globalization;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>The amounts of the investment screen's selector, in the order it shows them.</summary>
    public static IReadOnlyList<ShareAmount> SelectorAmounts { get; } = [ShareAmount.One, ShareAmount.Ten, ShareAmount.Hundred, ShareAmount.Max];

    // What each buy button's caption was last composed from, so an idle frame composes nothing.
    private readonly int[] _captionCounts = new int[InvestmentCount + 1];
    private readonly long[] _captionTotals = new long[InvestmentCount + 1];
    private int _captionLanguage = -1;

    /// <summary>The preferences key the selector's amount is kept under, beside the record: "1", "10", "100" or "max".</summary>
    public const string SharesPerPressKey = "SharesPerPress";

    /// <summary>
    /// The selector's amount: what a plain press of a buy button, or any other press that names no
    /// amount of its own, buys. Kept between starts, and by a progress reset, as a setting is.
    /// </summary>
    public ShareAmount SharesPerPress { get; private set; } = ShareAmount.One;

    public void SelectShares1() => SelectShares(ShareAmount.One);

    public void SelectShares10() => SelectShares(ShareAmount.Ten);

    public void SelectShares100() => SelectShares(ShareAmount.Hundred);

    public void SelectSharesMax() => SelectShares(ShareAmount.Max);

    /// <summary>The name of the selector's operation for an amount.</summary>
    public static string SelectorOperation(ShareAmount amount) => amount switch
    {
        ShareAmount.Max => nameof(SelectSharesMax),
        _ => "SelectShares" + ((int)amount).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The shares a press asking for <paramref name="amount"/> would buy of investment
    /// <paramref name="n"/> now: the amount, or for Max all the balance pays for, never past the
    /// limit. A fixed amount is not cut to the balance here: the press buys what it can.
    /// </summary>
    public int SharesToBuy(int n, ShareAmount amount)
    {
        var room = Math.Max(0, Investment.MaxShares - InvestCount[n]);
        if (amount != ShareAmount.Max)
        {
            return Math.Min(room, (int)amount);
        }

        var price = Investments.Get(n).Price;
        return Money < price ? 0 : (int)Math.Min(room, Money / price);
    }

    private void SelectShares(ShareAmount amount)
    {
        SharesPerPress = amount;
        _services.Preferences.SetString(SharesPerPressKey, amount == ShareAmount.Max ? "max" : ((int)amount).ToString(CultureInfo.InvariantCulture));
        ShowSelector();
        PlayClick();
    }

    // Anything but a known amount leaves the one share a new game starts with.
    private void LoadSharesPerPress()
    {
        SharesPerPress = _services.Preferences.GetString(SharesPerPressKey) switch
        {
            "10" => ShareAmount.Ten,
            "100" => ShareAmount.Hundred,
            "max" => ShareAmount.Max,
            _ => ShareAmount.One,
        };
        ShowSelector();
    }

    private void ShowSelector()
    {
        foreach (var amount in SelectorAmounts)
        {
            SelectorMark[SelectorIndex(amount)].SetShown(amount == SharesPerPress);
        }

        var many = SharesPerPress != ShareAmount.One;
        for (var n = 1; n <= InvestmentCount; n++)
        {
            InvestBuyOne[n].SetShown(!many);
            InvestBuyMany[n].SetShown(many);
        }
    }

    private static int SelectorIndex(ShareAmount amount) => amount switch
    {
        ShareAmount.One => 0,
        ShareAmount.Ten => 1,
        ShareAmount.Hundred => 2,
        _ => 3,
    };

    // The captions of the bulk buttons: how many a press buys and what they cost together. Max
    // follows the balance; at least one share is named, so a button never offers to buy nothing.
    private void RefreshBuyCaptions()
    {
        if (SharesPerPress == ShareAmount.One)
        {
            return;
        }

        for (var n = 1; n <= InvestmentCount; n++)
        {
            var count = Math.Max(1, SharesToBuy(n, SharesPerPress));
            var total = Investments.Get(n).Price * count;
            if (_captionCounts[n] != count || InvestBuyCount[n].Args is null)
            {
                InvestBuyCount[n].Args = [count.ToString(CultureInfo.InvariantCulture)];
                _captionCounts[n] = count;
            }

            if (_captionTotals[n] != total || _captionLanguage != LanguageVersion || InvestBuyTotal[n].Text is null)
            {
                InvestBuyTotal[n].Text = TotalText(total);
                _captionTotals[n] = total;
            }
        }

        _captionLanguage = LanguageVersion;
    }

    // A total in full up to seven digits; past that in millions or billions, as incomes are written,
    // so it fits a button.
    private string TotalText(long total) =>
        total < 10_000_000 ? MoneyText(total) : IncomeText(string.Empty, total, IncomeFormat.Scale(total));
}
