using System.Runtime.CompilerServices;

namespace Framework;

/// <summary>Converts between a shader's premultiplied pixels and channels from 0 to 1.</summary>
static class Pixel
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector3 Color, float Alpha) Unpack(uint pixel) =>
        (new Vector3((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel) * (1 / 255f), (byte)(pixel >> 24) / 255f);

    /// <summary>No channel comes out above the alpha, or below 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector3 color, float alpha)
    {
        var bytes =
            Vector4.ClampNative(new Vector4(color, alpha), Vector4.Zero, new Vector4(alpha)) * 255 + new Vector4(0.5f);
        return (uint)bytes.W << 24 | (uint)bytes.X << 16 | (uint)bytes.Y << 8 | (uint)bytes.Z;
    }
}
