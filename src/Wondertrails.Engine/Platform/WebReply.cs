using System.Globalization;
using System.Text;

namespace Wondertrails.Engine.Platform;

/// <summary>What came of a web request.</summary>
/// <param name="Status">The HTTP status, or 0 when no server answered.</param>
/// <param name="Error">Why it failed, a status outside 2xx included; null when it succeeded.</param>
public sealed record WebReply(int Status, byte[] Body, string? Error = null)
{
    private const int LongestVersionBytes = 64;

    private static readonly UTF8Encoding Strict = new(false, throwOnInvalidBytes: true);

    public bool Succeeded => Error is null;

    /// <summary>A server answered, but not as expected: with an error status, a redirect or what is no reply.</summary>
    /// <remarks>Otherwise a failure is a lost connection or a time-out.</remarks>
    public bool IsServerFault => Error is not null && (Status != 0 || AnsweredWrongly);

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The body is text: UTF-8, with no control character but tabs and line breaks.</summary>
    /// <remarks>A page of random bytes, which a broken server may send with a success status, is not.</remarks>
    public bool IsText
    {
        get
        {
            try
            {
                return !Strict.GetString(Body).Any(letter => char.IsControl(letter) && !char.IsWhiteSpace(letter));
            }
            catch (DecoderFallbackException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// The body as a version text, when it succeeded and is one: a short line of printable UTF-8, nothing around it
    /// but the one line end that a text file may close with, which is not part of it. Null for anything else, which is
    /// the server's failure. Only such a text may be kept and compared.
    /// </summary>
    public string? Version
    {
        get
        {
            try
            {
                return Succeeded && Body.Length is > 0 and <= LongestVersionBytes
                    && WithoutLineEnd(Strict.GetString(Body)) is { Length: > 0 } text && text.All(IsPrintable)
                    ? text
                    : null;
            }
            catch (DecoderFallbackException)
            {
                return null;
            }
        }
    }

    private bool AnsweredWrongly { get; init; }

    private static string WithoutLineEnd(string text) =>
        text.EndsWith("\r\n", StringComparison.Ordinal) ? text[..^2]
        : text.EndsWith('\n') ? text[..^1]
        : text;

    public static WebReply Failure(string error) => new(0, [], error);

    /// <summary>A server answered with what is not a reply, or that the client refuses to follow.</summary>
    public static WebReply Wrong(string error, int status = 0) => new(status, [], error) { AnsweredWrongly = true };

    /// <summary>Neither a control letter nor one that breaks a line, turns the writing or is otherwise unseen.</summary>
    private static bool IsPrintable(char letter) => char.GetUnicodeCategory(letter) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
        or UnicodeCategory.OtherNotAssigned);
}
