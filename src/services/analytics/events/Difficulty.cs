using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Game;

/// <summary>How hard a level is meant to be. It sets the level's colour and its coin reward.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum Difficulty
{
    [EnumMember(Value = "normal")]
    Normal,

    [EnumMember(Value = "hard")]
    Hard,

    [EnumMember(Value = "super_hard")]
    SuperHard,
}
