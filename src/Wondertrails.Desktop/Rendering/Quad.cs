namespace Wondertrails.Desktop.Rendering;

/// <summary>A part of a raster, or plain colour without one, and where in the output it goes.</summary>
/// <param name="Part">In units of the artwork.</param>
/// <param name="ToPixels">Takes units of the artwork to pixels of the output.</param>
/// <param name="Clip">In pixels of the output.</param>
internal readonly record struct Quad(Raster? Raster, Rect Part, Matrix3x2 ToPixels, Color Tint, Rect Clip);
