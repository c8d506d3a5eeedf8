namespace Wondertrails.Sounds;

/// <summary>A fault in a source or an outside program, told to the author without a stack trace.</summary>
internal sealed class BakeException(string message) : Exception(message);
