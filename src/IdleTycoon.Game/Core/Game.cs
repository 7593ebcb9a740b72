using IdleTycoon.Engine;

namespace IdleTycoon.Game;

/// <summary>
/// The controller of the whole game: it holds the state, finds its scene objects by name when it is
/// created, runs the start-up sequence before the first frame and brings the scene in line with the
/// state on every frame. Scene buttons call its operations by name through <see cref="Operations"/>.
/// </summary>
public sealed partial class Game : Behaviour
{
    /// <summary>The name of the scene object that carries the controller.</summary>
    public const string ObjectName = "Main Camera";

    private readonly GameServices _services;

    public Game(GameServices services)
    {
        _services = services;
        Operations = BuildOperations();
    }

    /// <summary>Every public operation, by the name the scene binds to.</summary>
    public IReadOnlyDictionary<string, Action> Operations { get; }

    /// <summary>The one-shot sound source of the controller's own object, taken at start-up.</summary>
    public AudioSource? audio { get; private set; }

    protected override void Awake()
    {
        FindSceneObjects();
        Scene.CloseGuard = MayClose;

        // The stored record replaces the construction defaults here, before the first frame.
        Load();
    }

    protected override void Start()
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
        Scene.Routines.Start(TimeIscreaseMoney());
        ResumeAdCooldown();

        // 4-5. The splash, and the overlay as the player left it.
        Scene.Routines.Start(Zantu());
        CheckShow();

        // 6. The sound source.
        audio = Node.GetBehaviour<AudioSource>();

        // 7. The pool of floating click texts.
        for (var i = 0; i < ClickPoolSize; i++)
        {
            var copy = Scene.Instantiate(clickTextPrefab, clickParent);
            clickTextPool[i] = copy.GetBehaviour<ClickGames>()
                ?? throw new InvalidOperationException($"The click text template '{clickTextPrefab.Name}' has no {nameof(ClickGames)}.");
        }
    }

    protected override void Update(float deltaTime)
    {
        Refresh();
        SaveWhenDue();
    }
}
