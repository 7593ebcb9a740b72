using System.Text.Json.Serialization;

namespace IdleTycoon.Game;

// Compact, fields in declaration order, keys exactly as the fields are named (case-sensitive).
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Game.Save))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
