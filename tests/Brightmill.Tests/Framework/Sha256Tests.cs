/*
 * Compares the game's SHA-256 with the system's over many lengths, then with the known digest of
 * "abc". Padding needs at least 9 bytes of a 64-byte block, so 55 bytes still fit in one and 56
 * take two.
 */
using System.Security.Cryptography;
using Brightmill.Game.Framework.Utils;

namespace Brightmill.Tests.Framework;

public sealed class Sha256Tests
{
    [Fact]
    public void DigestsAreTheSystemsForEveryLengthAroundABlockAndALargeFile()
    {
        // The fixed seed repeats the same bytes in each run.
        var random = new Random(7);
        // Lengths where the padding takes one block or two, and a save's size.
        foreach (int length in Enumerable.Range(0, 140).Append(700_001))
        {
            byte[] data = new byte[length];
            random.NextBytes(data);
            Assert.Equal(SHA256.HashData(data), Sha256.HashData(data));
        }
        Assert.Equal(
            "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
            Convert.ToHexStringLower(Sha256.HashData("abc"u8))
        );
    }
}
