using System.Globalization;
using Raylib_cs;

// The baseline for whole-process figures: an empty raylib window of the game's size that clears and
// draws one text each frame, run for as many frames as the game is asked to run. Like the game, it
// keeps running while minimised.
var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 120;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
Raylib.InitWindow(540, 960, "Empty window");
Raylib.InitAudioDevice();
Raylib.SetTargetFPS(60);
for (var i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.DrawText("Idle Tycoon", 20, 20, 20, Color.White);
    Raylib.EndDrawing();
}

Raylib.CloseAudioDevice();
Raylib.CloseWindow();
