/*
 * Switches the game's language by copying one LanguageSet into the game's own fields, from which
 * later composed texts take their wording. Both public switches go through ApplyLanguage, which
 * also recolours the two language buttons and swaps the objects that exist per language. It
 * composes no label itself, so the statistics counters keep their old wording until their panel is
 * opened again.
 */
namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>Applies the Russian texts and language-specific objects; silent.</summary>
    public void ActiveRussian() => ApplyLanguage(LanguageSet.RussianSet);

    /// <summary>Applies the English texts and language-specific objects; silent.</summary>
    public void ActiveEnglish() => ApplyLanguage(LanguageSet.EnglishSet);

    /// <summary>The click of a language button.</summary>
    public void ActiveSoundLang() => PlayClick();

    private void ApplyLanguage(LanguageSet set)
    {
        // StatsTimer compares this number with the one it last composed from, so the play-time
        // text is rewritten even when the time shown is unchanged.
        LanguageVersion++;
        IscreaseChangeLang = set.IscreaseChangeLang;
        IscreaseTimeChangeLang = set.IscreaseTimeChangeLang;
        IscreaseFormatK = set.IscreaseFormatK;
        IscreaseFormatM = set.IscreaseFormatM;
        IscreaseFormatB = set.IscreaseFormatB;
        CountInvestLang = set.CountInvestLang;
        ClickStatsLang = set.ClickStatsLang;
        BoughtBissinesLang = set.BoughtBissinesLang;
        BoughtUpdateLang = set.BoughtUpdateLang;
        BoughtInvestLang = set.BoughtInvestLang;
        StatsS = set.StatsS;
        StatsM = set.StatsM;
        StatsH = set.StatsH;
        StatsD = set.StatsD;

        RussianButton.Color = set.RussianButtonColor;
        EnglishButton.Color = set.EnglishButtonColor;

        VkLogo1.SetShown(set.Russian);
        TwitterLogo1.SetShown(!set.Russian);
        Invest3Rus.SetShown(set.Russian);
        Invest3Eng.SetShown(!set.Russian);
        Invest11Rus.SetShown(set.Russian);
        Invest11Eng.SetShown(!set.Russian);
    }
}
