namespace Wondertrails.Explore.Account;

/// <summary>The account server's one-time token, which a registration must carry.</summary>
internal sealed record Nonce(string? status, string? controller, string? method, string? nonce);
