using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Game.Solitaire;

/// <summary>How hard it is to see what belongs to a word or picture category.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum CategoryDifficulty
{
    [EnumMember(Value = "easy")]
    Easy,

    [EnumMember(Value = "medium")]
    Medium,

    [EnumMember(Value = "hard")]
    Hard,
}
