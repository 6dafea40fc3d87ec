using System.Diagnostics;
using System.Reflection;

namespace Norvik.Tools.Soak;

/// <summary>Another process of this tool, without a display, that reports on its standard output.</summary>
public static class Worker
{
    public static Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment.Remove("DISPLAY");
        return Process.Start(start)!;
    }
}
