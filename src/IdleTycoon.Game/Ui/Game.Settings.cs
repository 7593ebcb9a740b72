namespace IdleTycoon.Game;

// The settings slide panel and settings object, the sound and music switches, and the language,
// reset and exit panels.
public sealed partial class Game
{
    public const string RotateIconClip = "RotateIconSettings";
    public const string PanelOutClip = "MovePanelSettingLeft";
    public const string PanelInClip = "MovePanelSettingRight";

    /// <summary>Turns the settings icon and slides the settings panel out, or back in when it is out.</summary>
    public void SettingActive()
    {
        RotateIconSettings.Play(RotateIconClip);
        if (SettingNumber != 0)
        {
            MovePanelSettings.Play(PanelInClip);
            SettingNumber = 0;
        }
        else
        {
            MovePanelSettings.Play(PanelOutClip);
            SettingNumber = 1;
        }

        PlayClick();
    }

    /// <summary>Slides the settings panel back in if it is out; silent, and nothing at all when it is in.</summary>
    public void DeactiveSetting()
    {
        if (SettingNumber != 1)
        {
            return;
        }

        MovePanelSettings.Play(PanelInClip);
        RotateIconSettings.Play(RotateIconClip);
        SettingNumber = 0;
    }

    /// <summary>Opens the "more" page; like the other panels of the column, it slides the column in first.</summary>
    public void ActiveSetting()
    {
        Setting.Show();
        DeactiveSetting();
        PlayClick();
    }

    public void SettingOff()
    {
        Setting.Hide();
        PlayClick();
    }

    public void SettingDeactive()
    {
        SettingA.Show();
        SettingB.Hide();
        Setting1.Show();
        Setting2.Hide();
        PlayClick();
    }

    public void SoundOff()
    {
        ActiveSound = false;
        SoundIсonOff.Show();
    }

    /// <summary>Sound on, with a click that does not ask whether sound is on.</summary>
    public void SoundOn()
    {
        ActiveSound = true;
        SoundIсonOff.Hide();
        audio?.PlayOneShot(ClickButtonA);
    }

    public void MusicOff()
    {
        ActiveMusic = false;
        MusicObject.Hide();
        MusicIсonOff.Show();
    }

    /// <summary>Music on, with a click even while sound effects are off.</summary>
    public void MusicOn()
    {
        ActiveMusic = true;
        MusicObject.Show();
        MusicIсonOff.Hide();
        audio?.PlayOneShot(ClickButtonA);
    }

    public void SoundUpdate() => PlayClick();

    public void AAALanguagePanelActive()
    {
        LanguageChangePanel.Show();
        DeactiveSetting();
        PlayClick();
    }

    public void AAALanguagePanelDeactive()
    {
        LanguageChangePanel.Hide();
        PlayClick();
    }

    public void ActiveReset()
    {
        ResetMenuPanel.Show();
        DeactiveSetting();
        PlayClick();
    }

    public void DeactiveReset()
    {
        ResetMenuPanel.Hide();
        PlayClick();
    }

    public void CloseExitPanel()
    {
        ExitPanel.Hide();
        PlayClick();
    }

    public void DeactiveExitPanel()
    {
        ExitPanel.Hide();
        PlayClick();
    }
}
