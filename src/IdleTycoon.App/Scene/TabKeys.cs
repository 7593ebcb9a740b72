using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>Keys 1, 2 and 3 press the three tabs, as a tap on them would: not while something covers the bar.</summary>
internal sealed class TabKeys : Behaviour
{
    private static readonly (Key Key, string Tab)[] Tabs =
    [
        (Key.Digit1, "MainTab"),
        (Key.Digit2, "BissinesTab"),
        (Key.Digit3, "InvestTab"),
    ];

    protected override void Update(float deltaTime)
    {
        foreach (var (key, tab) in Tabs)
        {
            if (Scene.Input.WentDown(key))
            {
                Scene.Press(Scene.Find<Button>(tab));
            }
        }
    }
}
