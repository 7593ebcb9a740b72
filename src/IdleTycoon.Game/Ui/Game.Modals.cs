using IdleTycoon.Engine;

namespace IdleTycoon.Game;

// Which modal panels are open and which lies on top, for the back key and for the prompts that
// wait their turn.
public sealed partial class Game
{
    private readonly List<(Node Panel, Action Close)> _sceneModals = [];
    private Dictionary<Node, int>? _drawOrder;

    /// <summary>
    /// Makes a modal panel of the scene's own (not one of the game's objects) known, with the operation
    /// that closes it, so the back key closes it when it is on top and the prompts wait for it.
    /// </summary>
    public void AddModal(Node panel, Action close)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(close);
        _sceneModals.Add((panel, close));
    }

    /// <summary>Panels the player can close that the fixed back order does not list, each with its closing operation.</summary>
    public IEnumerable<(Node Panel, Action Close)> UnlistedModals() =>
    [
        (NoFullInvestPanel, NoFullInvestPanelOff),
        (SaveFailedNotice, OffSaveFailedNotice),
        (RecordNotice, OffRecordNotice),
        (AlphaHelpPanel, AlphaHelpPanelOff),
        (BackGround_ZantuAutors, CloseZantuGamesBackGround),
        (Setting, SettingOff),
        (ResetMenuPanel, DeactiveReset),
        (NoNetworkAds, DeactiveNoNetworkAds),
        .. _sceneModals,
    ];

    /// <summary>The two prompts: they wait for the player's answer, and only one modal shows at a time.</summary>
    public IEnumerable<Node> Prompts() => [RatingPanelNotification, NetworkPanelNotification];

    /// <summary>Every modal panel the fixed back order lists.</summary>
    public IEnumerable<Node> ListedModals()
    {
        yield return BoughtPanel;
        yield return NedostupnoPanel;
        yield return NoMoneyPanel;
        yield return NoMoneyInvestPanel;
        yield return FullInvestPanel;
        yield return StatsMenuObject;
        yield return LanguageChangePanel;
        for (var business = 1; business <= BusinessCount; business++)
        {
            foreach (var panel in BissinesUpdatePanels[business])
            {
                if (panel is not null)
                {
                    yield return panel;
                }
            }

            for (var offer = 1; offer <= Offers.PerTier; offer++)
            {
                yield return ApsGet[business][offer];
            }
        }

        yield return ExitPanel;
    }

    /// <summary>True while the studio splash or the fade after it covers the game.</summary>
    public bool IsOpening => BackGround_ZantuCompany.IsShown || StartAlpnaPanel.IsShown;

    /// <summary>True while any modal panel, listed, unlisted or a prompt, is shown.</summary>
    public bool AnyModalOpen() =>
        ListedModals().Any(IsOpen) || UnlistedModals().Any(modal => IsOpen(modal.Panel)) || Prompts().Any(IsOpen);

    /// <summary>Whether <paramref name="upper"/> is drawn over <paramref name="lower"/>.</summary>
    public bool DrawnAbove(Node upper, Node lower)
    {
        _drawOrder ??= DrawOrder(Scene.Root);
        return _drawOrder.GetValueOrDefault(upper, -1) > _drawOrder.GetValueOrDefault(lower, -1);
    }

    /// <summary>The nodes sorted from the one drawn first (lowest) to the one drawn last (top-most).</summary>
    public Node[] InDrawOrder(IEnumerable<Node> nodes)
    {
        _drawOrder ??= DrawOrder(Scene.Root);
        return [.. nodes.OrderBy(node => _drawOrder.GetValueOrDefault(node, -1))];
    }

    /// <summary>The shown node drawn top-most, or null when none is shown.</summary>
    public Node? TopMost(IEnumerable<Node> nodes)
    {
        Node? top = null;
        foreach (var node in nodes)
        {
            if (IsOpen(node) && (top is null || DrawnAbove(node, top)))
            {
                top = node;
            }
        }

        return top;
    }

    // A modal counts by its own flag, as the back order looks at it.
    private static bool IsOpen(Node node) => node.IsShown;

    private static Dictionary<Node, int> DrawOrder(Node root)
    {
        var order = new Dictionary<Node, int>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<Node>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            order[node] = order.Count;
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.Children[i]);
            }
        }

        return order;
    }
}
