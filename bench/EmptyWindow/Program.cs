using System.Diagnostics;
using System.Globalization;
using Brewhaven.Engine.Diagnostics;
using Raylib_cs;

// The floor the game is measured against: a Raylib window of the same size and pacing that
// only clears itself each frame, for a number of seconds, then prints the same --frame-stats line.
//   Brewhaven.EmptyWindow [--window WxH] [--seconds S] [--msaa]
var stats = new FrameStats(Stopwatch.GetTimestamp());
int width = 540, height = 960;
var seconds = 10.0;
var msaa = false;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--window" when i + 1 < args.Length:
            var parts = args[++i].Split('x');
            width = int.Parse(parts[0], CultureInfo.InvariantCulture);
            height = int.Parse(parts[1], CultureInfo.InvariantCulture);
            break;
        case "--seconds" when i + 1 < args.Length: seconds = double.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--msaa": msaa = true; break;
        default:
            Console.Error.WriteLine("usage: Brewhaven.EmptyWindow [--window WxH] [--seconds S] [--msaa]");
            return 2;
    }
}
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | (msaa ? ConfigFlags.Msaa4xHint : 0));
Raylib.InitWindow(width, height, "Empty window");
Raylib.SetTargetFPS(60);
var started = Stopwatch.GetTimestamp();
while (!Raylib.WindowShouldClose() && Stopwatch.GetElapsedTime(started).TotalSeconds < seconds)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.EndDrawing();
    stats.Presented();
}
stats.Finish();
Raylib.CloseWindow();
Console.WriteLine(stats.Line());
return 0;
