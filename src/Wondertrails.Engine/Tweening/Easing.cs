namespace Wondertrails.Engine.Tweening;

/// <summary>Turns the share of a motion's time that has passed into the share of its way.</summary>
public delegate float Easing(float t);
