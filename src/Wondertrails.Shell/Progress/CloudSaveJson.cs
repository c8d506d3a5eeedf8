using System.Text.Json.Serialization;

namespace Wondertrails.Shell.Progress;

/// <summary>Reads and writes the cloud profile without reflection.</summary>
[JsonSerializable(typeof(CloudSaveData))]
internal sealed partial class CloudSaveJson : JsonSerializerContext;
