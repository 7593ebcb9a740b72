using IdleTycoon.Engine;

namespace IdleTycoon.Game;

/// <summary>
/// The controller of the whole game: it holds the state, loads it when the scene takes it in, runs
/// the start-up sequence before the first frame and brings what it shows in line with the state on
/// every frame. What it shows is plain state in <see cref="View"/>; buttons call its operations by
/// name through <see cref="Operations"/>.
/// </summary>
public sealed partial class Game : IFrameLogic
{
    /// <summary>The name of the scene object that carries the controller.</summary>
    public const string ObjectName = "Main Camera";

    private readonly GameServices _services;
    private IFrameContext? _context;
    private bool _soundSourceTaken;

    public Game(GameServices services)
    {
        _services = services;
        AddViewState();
        for (var i = 0; i < ClickPoolSize; i++)
        {
            clickTextPool[i] = new ClickGames(this);
        }

        Timer = new StatsTimer { ScriptGame = this };
        Operations = BuildOperations();
    }

    /// <summary>Every public operation, by the name the scene binds to.</summary>
    public IReadOnlyDictionary<string, Action> Operations { get; }

    /// <summary>The one-shot sound output, taken at start-up.</summary>
    public IAudioOutput? audio => _soundSourceTaken ? Context.Audio : null;

    /// <summary>The play-time counter, stepped with every frame.</summary>
    public StatsTimer Timer { get; }

    private IFrameContext Context => _context ?? throw new InvalidOperationException("The game has not been given a scene to run on.");

    /// <summary>Takes the running scene's clock, routines, keys and platform, and loads the stored record.</summary>
    public void Awake(IFrameContext context)
    {
        _context = context;
        context.CloseGuard = MayClose;

        // The stored record replaces the construction defaults here, before the first frame.
        Load();
        LoadSharesPerPress();
    }

    public void Start()
    {
        // 1. Advertising.
        var ads = _services.Advertising;
        if (ads.IsSupported)
        {
            ads.Initialize(_services.Settings.AdsGameId, testMode: false);
        }

        // 2. Language.
        if (_services.Localization.CurrentLanguage == "Russian")
        {
            ActiveRussian();
        }
        else
        {
            ActiveEnglish();
        }

        // 3. Passive income, and the last tier's ad cool-down if a quit cut it short.
        Context.Routines.Start(TimeIscreaseMoney());
        ResumeAdCooldown();

        // 4-5. The splash, and the overlay as the player left it.
        Context.Routines.Start(Zantu());
        CheckShow();

        // 6. The sound source. The 100 click texts (7) were made with the controller.
        _soundSourceTaken = true;
    }

    public void Update(float deltaTime)
    {
        Refresh();
        SaveWhenDue();
        Timer.Update(deltaTime);
        foreach (var text in clickTextPool)
        {
            text.Update(deltaTime);
        }
    }
}
