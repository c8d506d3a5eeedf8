using System.Text.Json.Serialization;

namespace Wondertrails.Explore.Menu;

/// <summary>Reads the list of explore games, and refuses a record that lacks a key.</summary>
[JsonSourceGenerationOptions(RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(ExplorePanel))]
internal sealed partial class ExplorePanelJson : JsonSerializerContext;
