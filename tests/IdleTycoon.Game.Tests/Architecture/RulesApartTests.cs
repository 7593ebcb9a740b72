/*
 * Searches the source text of the game rules for the names of scene types and fails with a list of
 * each file and name found. The forbidden names come by reflection from the engine's public types,
 * so a new kind of node or behaviour is covered without a change here. SceneNames first blanks out
 * comments and literals, then compares whole words; it resolves no types, so a member that merely
 * shares such a name counts as well.
 */
using System.Text.RegularExpressions;
using IdleTycoon.Engine;

namespace IdleTycoon.Game.Tests.Architecture;

/// <summary>The rules hold no scene: no rule file names a node, the scene or a behaviour that lives on a node.</summary>
public sealed partial class RulesApartTests
{
    // Every kind of node, the scene itself, and what is attached to a node.
    private static readonly HashSet<string> SceneTypes =
    [
        .. typeof(Node).Assembly.GetExportedTypes()
            .Where(type => typeof(Node).IsAssignableFrom(type) || typeof(Behaviour).IsAssignableFrom(type) || type == typeof(Engine.Scene))
            .Select(type => type.Name),
    ];

    [Fact]
    public void No_rule_file_names_a_scene_node_type()
    {
        // Sources under obj are left out because the build generates them.
        var rules = Path.Combine(RepositoryRoot(), "src", "IdleTycoon.Game");
        var files = Directory.GetFiles(rules, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .ToList();
        // Without this, a wrong path or an empty directory would let the check pass with nothing
        // read.
        Assert.NotEmpty(files);

        var found = files
            .SelectMany(file => SceneNames(File.ReadAllText(file)).Select(name => $"{Path.GetRelativePath(rules, file)} names {name}"))
            .ToList();

        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }

    /// <summary>
    /// Only whole words count: NodeCount does not match Node, and GetBehaviour does not match
    /// Behaviour.
    /// </summary>
    [Theory]
    [InlineData("public Node Notice = null!;", "Node")]
    [InlineData("var label = (Label)x;", "Label")]
    [InlineData("class A : Behaviour { }", "Behaviour")]
    [InlineData("Scene.Routines.Start(x);", "Scene")]
    [InlineData("x.GetBehaviour<AnimationPlayer>();", "AnimationPlayer")]
    [InlineData("// a Node in a comment\nvar s = \"Label\"; /* Button */ var t = $\"{n} ImageNode\";", null)]
    [InlineData("var NodeCount = 1; var SceneName = \"\";", null)]
    public void The_check_sees_names_in_code_and_not_in_comments_or_texts(string code, string? expected)
    {
        Assert.Equal(expected is null ? [] : [expected], SceneNames(code).Distinct());
    }

    private static IEnumerable<string> SceneNames(string code)
    {
        // Each comment or literal becomes a space rather than nothing, so the words on either side
        // of it do not join into one.
        var bare = Noise().Replace(code, " ");
        return Words().Matches(bare).Select(match => match.Value).Where(SceneTypes.Contains);
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test's output directory to the nearest parent holding the solution file;
        // Parent is null above the root, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "IdleTycoon.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("The repository root (IdleTycoon.slnx) is not above the test's directory.");
    }

    // Comments, raw, verbatim and plain string literals, and character literals.
    [GeneratedRegex("""//[^\n]*|/\*.*?\*/|\"\"\".*?\"\"\"|@\"(?:[^\"]|\"\")*\"|\$?\"(?:[^\"\\\n]|\\.)*\"|'(?:[^'\\\n]|\\.)'""", RegexOptions.Singleline)]
    private static partial Regex Noise();

    [GeneratedRegex(@"\b[A-Za-z_][A-Za-z0-9_]*\b")]
    private static partial Regex Words();
}
