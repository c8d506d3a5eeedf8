namespace Wondertrails.Pictures;

/// <summary>A fault in the artwork, worded for whoever drew it.</summary>
internal sealed class PictureException(string message) : Exception(message);
