namespace Wondertrails.Explore.Menu;

/// <summary>The facts about the app and the machine that end a feedback mail.</summary>
internal static class SystemInformation
{
    public static string GetSystemInfo()
    {
        var device = Runtime.Platform.Device;
        return string.Join("<br>",
            "####################",
            "DO NOT EDIT BELOW",
            "####################",
            "Application: Wondertrails",
            $"App Version: {typeof(SystemInformation).Assembly.GetName().Version?.ToString(3)}",
            $"Device Model: {device.Model}",
            $"Architecture: {System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture}",
            $"OS: {device.OperatingSystem}",
            $"Memory: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20}");
    }
}
