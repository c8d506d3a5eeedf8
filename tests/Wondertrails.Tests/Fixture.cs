namespace Wondertrails.Tests;

/// <summary>The small files that the tests serve and read, in the Fixtures folder.</summary>
internal static class Fixture
{
    public static byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", name));

    /// <summary>The file as a <see cref="LoopbackServer"/> sends it, byte for byte.</summary>
    public static string Page(string name) => System.Text.Encoding.Latin1.GetString(Bytes(name));
}
