namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>
    /// Starts over: the music from its beginning, the splash again, and the progress back to a first
    /// start's. Switches, language and overlay stay; the stored record changes at the next save.
    /// </summary>
    public void Reset()
    {
        MusicObject.Hide();
        MusicObject.Show();
        DeactiveSetting();
        ResetMenuPanel.Hide();
        BackGround_ZantuCompany.Show();
        Context.Routines.Start(Zantu());

        timeinscrease = 0;
        UpdateBissinesStats = 1;
        SaveBissines = 1;
        BissinesUpdate = 1;
        Money = 0;
        moneyinscrease = 25;
        AppsCount = 1;
        ClickStats = 0;
        BissinesStats = 1;
        InvestStats = 0;
        Array.Clear(InvestCount);
        Array.Clear(Random);
        Seconds = 0;
        Minutes = 0;
        Hour = 0;
        Day = 0;
    }
}
