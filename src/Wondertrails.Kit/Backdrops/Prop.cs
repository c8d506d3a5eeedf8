namespace Wondertrails.Kit.Backdrops;

/// <summary>A small picture in a backdrop, placed by its motion's pivot in the far picture's pixels, y down.</summary>
internal sealed record Prop(string Picture, float X, float Y, float Scale, Motion Motion, bool Mirrored = false);
