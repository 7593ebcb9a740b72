/* The floor for whole-process figures: the game's own libraylib.so, a window of the given size that
 * clears and draws one text a frame at 60 frames a second, kept running while minimised. No runtime
 * can draw a window for less. raylib ships no header here, so the few calls are declared as the
 * library exports them.
 *
 *   floor FRAMES [WIDTH HEIGHT]
 */
#include <stdlib.h>

typedef struct { unsigned char r, g, b, a; } Color;

void SetTraceLogLevel(int level);
void SetConfigFlags(unsigned int flags);
void InitWindow(int width, int height, const char *title);
void InitAudioDevice(void);
void SetTargetFPS(int fps);
int WindowShouldClose(void);
void BeginDrawing(void);
void ClearBackground(Color color);
void DrawText(const char *text, int x, int y, int size, Color color);
void EndDrawing(void);
void CloseAudioDevice(void);
void CloseWindow(void);

enum { LOG_WARNING = 4, FLAG_WINDOW_RESIZABLE = 0x4, FLAG_WINDOW_ALWAYS_RUN = 0x100 };

int main(int argc, char **argv)
{
    int frames = argc > 1 ? atoi(argv[1]) : 120;
    int width = argc > 3 ? atoi(argv[2]) : 540;
    int height = argc > 3 ? atoi(argv[3]) : 960;
    SetTraceLogLevel(LOG_WARNING);
    SetConfigFlags(FLAG_WINDOW_RESIZABLE | FLAG_WINDOW_ALWAYS_RUN);
    InitWindow(width, height, "Empty window");
    InitAudioDevice();
    SetTargetFPS(60);
    for (int i = 0; i < frames && !WindowShouldClose(); i++) {
        BeginDrawing();
        ClearBackground((Color){ 0, 0, 0, 255 });
        DrawText("Idle Tycoon", 20, 20, 20, (Color){ 255, 255, 255, 255 });
        EndDrawing();
    }
    CloseAudioDevice();
    CloseWindow();
    return 0;
}
