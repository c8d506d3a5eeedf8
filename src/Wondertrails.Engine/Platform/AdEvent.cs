namespace Wondertrails.Engine.Platform;

/// <summary>News of an advert.</summary>
/// <param name="Detail">The error, the response or the amount with its currency, as the kind has it.</param>
public sealed record AdEvent(AdEventKind Kind, string Detail = "");
