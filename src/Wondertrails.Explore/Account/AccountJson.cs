using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wondertrails.Explore.Account;

/// <summary>Reads the account server's replies.</summary>
[JsonSerializable(typeof(Nonce))]
[JsonSerializable(typeof(ServerResult))]
internal sealed partial class AccountJson : JsonSerializerContext
{
    /// <summary>Whether the reply is one JSON value, as every answer of the account server is.</summary>
    public static bool IsJson(WebReply reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply.Text.TrimStart('\uFEFF'));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The reply as a record, or null when it is not one.</summary>
    public static T? Read<T>(WebReply reply, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(reply.Text.TrimStart('\uFEFF'), type);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
