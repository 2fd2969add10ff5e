// A game for tests to kill: every frame stamps all of its keys with the frame's number.
// Arguments: the profile folder and the number of keys.
using Halcorn.Engine;

const int Padding = 300;

var keys = int.Parse(args[1]);
using var runtime = new Runtime(new RuntimeOptions { ProfileFolder = args[0] });
var frame = int.Parse(Preferences.GetString("KEY_0", "0"));
Console.WriteLine("open");

// Should the test die first, its end of the pipe closes and this process ends too.
var orphaned = Task.Run(Console.In.ReadToEnd);
while (!orphaned.IsCompleted)
{
    var stamp = (++frame).ToString().PadLeft(Padding);
    Preferences.DeleteAll();
    for (var key = 0; key < keys; key++)
    {
        Preferences.SetString($"KEY_{key}", stamp);
    }

    runtime.Frame(0);
    Thread.Sleep(1);
}
