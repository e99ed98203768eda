using System.Runtime.Serialization;

namespace Vantrel.Tallycast;

/// <summary>The kind of client that an event comes from.</summary>
public enum Platform
{
    [EnumMember(Value = "Native")]
    Native = 0,
}
