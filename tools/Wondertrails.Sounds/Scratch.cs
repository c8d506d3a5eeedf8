/*
 * Creates a uniquely named folder, runs programs with it as their working directory so that bare
 * file names resolve there, and deletes it with its contents on disposal.
 */
using System.Diagnostics;

namespace Wondertrails.Sounds;

/// <summary>A temporary folder in which outside programs are run.</summary>
internal sealed class Scratch : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wondertrails-sounds-");

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    public void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Output is drained in the background and dropped; left unread, a full pipe would stall
        // the program and the read of its errors would never end.
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new BakeException($"{program} failed:\n{errors}");
    }

    public void Dispose() => folder.Delete(recursive: true);
}
