using System.Buffers.Binary;
using Hatchmerge.Engine.Randomness;

namespace Hatchmerge.Game.Persistence;

/// <summary>Random version-4 identifiers in the standard text form (8-4-4-4-12 lower-case hex digits).</summary>
internal static class InstallationId
{
    /// <summary>
    /// Draws from the world's random source: a test with a fixed seed gets a fixed identifier, so the
    /// host must seed a player's world from something that differs between installs.
    /// </summary>
    public static string Create(WorldRandom i_Random)
    {
        Span<byte> bytes = stackalloc byte[16];
        for (int i = 0; i < 4; i++) BinaryPrimitives.WriteUInt32LittleEndian(bytes[(i * 4)..], i_Random.NextUInt());
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40); // version 4 (high nibble of the third group)
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80); // RFC 4122 variant
        return new Guid(bytes).ToString("D");
    }
}
