using System.Globalization;
using System.Reflection;
using IdleTycoon.Engine;

namespace IdleTycoon.App;

internal static class Program
{
    private static int Main(string[] args)
    {
        int? frames = null;
        var dataDir = Path.Combine(Path.GetTempPath(), "IdleTycoon");
        var russian = true;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--frames":
                    frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
                    break;
                case "--data-dir":
                    dataDir = args[i + 1];
                    break;
                case "--language":
                    russian = args[i + 1] == "Russian";
                    break;
            }
        }

        var scene = DemoScene.Build(russian);
        using var host = new RaylibHost(new RaylibHostOptions
        {
            RegularFont = Resource("Fonts.DejaVuSans.ttf"),
            BoldFont = Resource("Fonts.DejaVuSans-Bold.ttf"),
            CaptureDirectory = dataDir,
        });
        scene.Operations = new Dictionary<string, Action> { ["Quit"] = host.Quit };
        scene.Root.Behaviours.Add(new CaptureOnS());
        return host.Run(scene, frames);
    }

    private static byte[] Resource(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The resource '{name}' is missing.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private sealed class CaptureOnS : Behaviour
    {
        protected override void Update(float deltaTime)
        {
            if (Scene.Input.IsKeyHeld(Key.S))
            {
                Scene.Platform.CaptureScreen("Screen.png");
            }
        }
    }
}
