using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Framework;

/// <summary>Hashes that are the same on every device and in every run.</summary>
public static class HashUtils
{
    /// <summary>A number for a text that is the same in every process, unlike <see cref="string.GetHashCode()"/>.</summary>
    public static int StableHash(string input) =>
        BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>Spreads texts evenly over [0, 1], both ends included.</summary>
    public static double HashStringToUnitInterval(string input)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(input));
        return Math.ScaleB(BinaryPrimitives.ReadUInt64LittleEndian(digest), -64);
    }
}
