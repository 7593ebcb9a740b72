using IdleTycoon.App.Localization;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>Writes the fixed texts of one language into every label that names a text key.</summary>
internal static class SceneTexts
{
    public static void Apply(Node root, TextTable texts)
    {
        foreach (var label in KeyedLabels(root))
        {
            label.ApplyKeyedText(texts[label.TextKey!]);
        }
    }

    public static IEnumerable<Label> KeyedLabels(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child is Label { TextKey: not null } label)
            {
                yield return label;
            }

            foreach (var inner in KeyedLabels(child))
            {
                yield return inner;
            }
        }
    }
}
