using IdleTycoon.App.Scene.Binding;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The settings' panels above every screen, and the music; the prompts and the exit question lie on top.</summary>
internal static class SettingsPanels
{
    public static Node Build(GameServices services) => new Node("SettingsPanels")
    {
        Children =
        {
            new Node("MusicObject") { Behaviours = { new MusicSource(Audio.MusicSynth.Loop) } }.Hidden(),
            MorePage.Build(services),
            CarryPanels.Question(),
            CarryPanels.Notice(),
            LanguagePanel.Build(),
            ConfirmPanels.Reset(),
            PromptPanels.Rating(),
            PromptPanels.Social(services.Localization),
            ConfirmPanels.Exit(),
            LinkNotice.Build(),
        },
    };

    /// <summary>The scene's own operations that the settings add to the game's.</summary>
    public static IReadOnlyDictionary<string, Action> Operations(Game.Game game, Engine.Scene scene, GameServices services, ModalRegistry modals)
    {
        var operations = new Dictionary<string, Action>(game.Operations, StringComparer.Ordinal);
        new LanguageSwitch(game, scene, services).AddTo(operations);
        MorePage.AddTo(operations, game);
        new ProgressCarry(game, scene, services).AddTo(operations, modals);
        LinkNotice.AddTo(operations, game, scene, modals);
        BackgroundMute.AddTo(operations, game, scene);
        return operations;
    }
}
