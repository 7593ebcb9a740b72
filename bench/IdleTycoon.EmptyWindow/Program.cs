using System.Globalization;
using Raylib_cs;

// The baseline for whole-process figures: an empty raylib window of the game's size, run for as many
// frames as the game is asked to run.
var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 120;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Empty window");
Raylib.InitAudioDevice();
Raylib.SetTargetFPS(60);
for (var i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.EndDrawing();
}

Raylib.CloseAudioDevice();
Raylib.CloseWindow();
