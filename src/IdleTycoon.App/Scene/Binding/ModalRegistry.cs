using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Binding;

/// <summary>
/// Every modal panel of the scene, with its layer (its place in the draw order) and the operation
/// that closes it: the back key, the Escape rule, the one-card draw and the waiting prompts read it.
/// </summary>
internal sealed class ModalRegistry
{
    private readonly Engine.Scene _scene;
    private readonly List<Modal> _modals = [];
    private Dictionary<Node, int>? _drawOrder;
    private Modal[]? _inDrawOrder;

    public ModalRegistry(Engine.Scene scene, Game.Game game, SceneBinder binder)
    {
        _scene = scene;
        AddListed(game, binder);
        void Add(Game.ViewFlag flag, Action close, ModalKind kind) => _modals.Add(new Modal(binder.NodeOf(flag), close, kind));

        Add(game.NoFullInvestPanel, game.NoFullInvestPanelOff, ModalKind.Unlisted);
        Add(game.SaveFailedNotice, game.OffSaveFailedNotice, ModalKind.Unlisted);
        Add(game.RecordNotice, game.OffRecordNotice, ModalKind.Unlisted);
        Add(game.AlphaHelpPanel, game.AlphaHelpPanelOff, ModalKind.Unlisted);
        Add(game.BackGround_ZantuAutors, game.CloseZantuGamesBackGround, ModalKind.Unlisted);
        Add(game.Setting, game.SettingOff, ModalKind.Unlisted);
        Add(game.ResetMenuPanel, game.DeactiveReset, ModalKind.Unlisted);
        Add(game.NoNetworkAds, game.DeactiveNoNetworkAds, ModalKind.Unlisted);
        Add(game.RatingPanelNotification, game.DeactiveRate, ModalKind.Prompt);
        Add(game.NetworkPanelNotification, game.DeactiveNetwork, ModalKind.Prompt);
    }

    /// <summary>Every modal, in the order they were made known.</summary>
    public IReadOnlyList<Modal> All => _modals;

    /// <summary>
    /// Makes a modal panel of the scene's own (not one the game shows) known, with the operation that
    /// closes it, so the back key closes it when it is on top and the prompts wait for it.
    /// </summary>
    public void Add(Node panel, Action close)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(close);
        _modals.Add(new Modal(panel, close, ModalKind.Unlisted));
        _inDrawOrder = null;
    }

    /// <summary>Every modal, from the one drawn first (lowest) to the one drawn last (top-most).</summary>
    public IReadOnlyList<Modal> InDrawOrder() => _inDrawOrder ??= [.. _modals.OrderBy(modal => Layer(modal.Panel))];

    /// <summary>True while any modal panel, a prompt included, is shown.</summary>
    public bool AnyOpen()
    {
        foreach (var modal in _modals)
        {
            if (IsOpen(modal.Panel))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The open modal drawn top-most, or null when none is open.</summary>
    public Modal? TopOpen()
    {
        var order = InDrawOrder();
        for (var i = order.Count - 1; i >= 0; i--)
        {
            if (IsOpen(order[i].Panel))
            {
                return order[i];
            }
        }

        return null;
    }

    /// <summary>Whether <paramref name="upper"/> is drawn over <paramref name="lower"/>.</summary>
    public bool DrawnAbove(Node upper, Node lower) => Layer(upper) > Layer(lower);

    // A modal counts by its own flag, as the back order looks at it.
    private static bool IsOpen(Node panel) => panel.IsShown;

    private int Layer(Node node)
    {
        _drawOrder ??= DrawOrder(_scene.Root);
        return _drawOrder.GetValueOrDefault(node, -1);
    }

    // The rows of the fixed order, each with the operation its row calls.
    private void AddListed(Game.Game game, SceneBinder binder)
    {
        void Add(Game.ViewFlag flag, Action close) => _modals.Add(new Modal(binder.NodeOf(flag), close, ModalKind.Listed));

        Add(game.BoughtPanel, game.BoughtOff);
        Add(game.NedostupnoPanel, game.NedostupnoOff);
        Add(game.NoMoneyPanel, game.NoMoneyPanelOff);
        Add(game.NoMoneyInvestPanel, game.NoMoneyInvestPanelOff);
        Add(game.FullInvestPanel, game.FullInvestPanelOff);
        Add(game.StatsMenuObject, game.OffStatsMenuObject);
        Add(game.LanguageChangePanel, game.AAALanguagePanelDeactive);
        foreach (var upgrade in Game.Upgrades.All)
        {
            Add(game.BissinesUpdatePanels[upgrade.Business][upgrade.Slot], game.CloseUpdate);
        }

        foreach (var offer in Game.Offers.All)
        {
            var collect = game.Operations[offer.OperationName];
            Add(game.ApsGet[offer.Tier][offer.Number], collect);
        }

        Add(game.ExitPanel, game.DeactiveExitPanel);
    }

    private static Dictionary<Node, int> DrawOrder(Node root)
    {
        var order = new Dictionary<Node, int>(ReferenceEqualityComparer.Instance);
        Walk(root);
        return order;

        // Parents before their children, children in the order they are drawn.
        void Walk(Node node)
        {
            order[node] = order.Count;
            foreach (var child in node.Children)
            {
                Walk(child);
            }
        }
    }
}
