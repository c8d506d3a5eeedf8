namespace Wondertrails.Tests.Desktop;

/// <summary>A test that starts the real executable under Xvfb, which only Linux has.</summary>
internal sealed class RealWindowFactAttribute : FactAttribute
{
    public RealWindowFactAttribute()
    {
        Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}

/// <summary>A table of tests that start the real executable under Xvfb.</summary>
internal sealed class RealWindowTheoryAttribute : TheoryAttribute
{
    public RealWindowTheoryAttribute()
    {
        Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}
