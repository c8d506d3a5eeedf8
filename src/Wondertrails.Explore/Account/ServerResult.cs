namespace Wondertrails.Explore.Account;

/// <summary>All that is read of the answer to a registration or a reset; its cookies are left alone.</summary>
internal sealed record ServerResult(string? status);
