/*
 * Hashes a whole span in one call. HashData passes each full block of 64 bytes to Compress, then
 * the padded rest, and writes the eight state words out as 32 bytes. Compress changes the state in
 * place, so the blocks must go in order. Calls share only the table of round constants, which no
 * method writes to.
 */
using System.Buffers.Binary;

namespace Brightmill.Game.Framework.Utils;

/// <summary>
/// SHA-256 in plain code, giving the system's digest to the bit. The game hashes only a player's id and, rarely, an
/// unreadable save's name; the system's own would load its cryptography library for them, several megabytes that
/// a running game then keeps resident.
/// </summary>
public static class Sha256
{
    /// <summary>
    /// One constant for each of the 64 rounds, taken by index; a changed value or order would give
    /// other digests.
    /// </summary>
    private static readonly uint[] s_Rounds =
    [
        0x428a2f98,
        0x71374491,
        0xb5c0fbcf,
        0xe9b5dba5,
        0x3956c25b,
        0x59f111f1,
        0x923f82a4,
        0xab1c5ed5,
        0xd807aa98,
        0x12835b01,
        0x243185be,
        0x550c7dc3,
        0x72be5d74,
        0x80deb1fe,
        0x9bdc06a7,
        0xc19bf174,
        0xe49b69c1,
        0xefbe4786,
        0x0fc19dc6,
        0x240ca1cc,
        0x2de92c6f,
        0x4a7484aa,
        0x5cb0a9dc,
        0x76f988da,
        0x983e5152,
        0xa831c66d,
        0xb00327c8,
        0xbf597fc7,
        0xc6e00bf3,
        0xd5a79147,
        0x06ca6351,
        0x14292967,
        0x27b70a85,
        0x2e1b2138,
        0x4d2c6dfc,
        0x53380d13,
        0x650a7354,
        0x766a0abb,
        0x81c2c92e,
        0x92722c85,
        0xa2bfe8a1,
        0xa81a664b,
        0xc24b8b70,
        0xc76c51a3,
        0xd192e819,
        0xd6990624,
        0xf40e3585,
        0x106aa070,
        0x19a4c116,
        0x1e376c08,
        0x2748774c,
        0x34b0bcb5,
        0x391c0cb3,
        0x4ed8aa4a,
        0x5b9cca4f,
        0x682e6ff3,
        0x748f82ee,
        0x78a5636f,
        0x84c87814,
        0x8cc70208,
        0x90befffa,
        0xa4506ceb,
        0xbef9a3f7,
        0xc67178f2,
    ];

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        // Each call starts from its own copy of the initial state, because Compress overwrites it.
        Span<uint> state =
        [
            0x6a09e667,
            0xbb67ae85,
            0x3c6ef372,
            0xa54ff53a,
            0x510e527f,
            0x9b05688c,
            0x1f83d9ab,
            0x5be0cd19,
        ];
        // The integer division rounds down to full blocks: 150 bytes give 128 here and leave a
        // rest of 22.
        int whole = data.Length / 64 * 64;
        for (int at = 0; at < whole; at += 64)
            Compress(state, data.Slice(at, 64));
        // The rest, a one bit, zeros, and the length in bits: one block or two.
        Span<byte> tail = stackalloc byte[128];
        // The padding between the one bit and the length must be zeros, so the buffer is not left
        // to chance.
        tail.Clear();
        data[whole..].CopyTo(tail);
        int rest = data.Length - whole;
        tail[rest] = 0x80;
        // The marker byte and the 8 bytes of length need 9 free bytes. A rest of 55 just fills one
        // block, 55 + 1 + 8 = 64, while 56 needs a second. Empty input has a rest of 0 and still
        // takes one block.
        int blocks = rest < 56 ? 1 : 2;
        // The length ends the last block in use. It is widened before the multiplication, as an
        // int would overflow from 268435456 bytes on.
        BinaryPrimitives.WriteUInt64BigEndian(tail.Slice(blocks * 64 - 8), (ulong)data.Length * 8);
        for (int block = 0; block < blocks; block++)
            Compress(state, tail.Slice(block * 64, 64));
        var digest = new byte[32];
        for (int i = 0; i < 8; i++)
            BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(i * 4), state[i]);
        return digest;
    }

    private static void Compress(Span<uint> state, ReadOnlySpan<byte> block)
    {
        // The first 16 words are the block itself, read big-endian on any machine; the other 48
        // are mixed from earlier ones.
        Span<uint> w = stackalloc uint[64];
        for (int i = 0; i < 16; i++)
            w[i] = BinaryPrimitives.ReadUInt32BigEndian(block.Slice(i * 4));
        // Each word reaches back as far as 16 places, so they must be filled in rising order. The
        // sums are meant to wrap at 32 bits.
        for (int i = 16; i < 64; i++)
        {
            uint s0 = uint.RotateRight(w[i - 15], 7) ^ uint.RotateRight(w[i - 15], 18) ^ (w[i - 15] >> 3);
            uint s1 = uint.RotateRight(w[i - 2], 17) ^ uint.RotateRight(w[i - 2], 19) ^ (w[i - 2] >> 10);
            w[i] = w[i - 16] + s0 + w[i - 7] + s1;
        }
        (uint a, uint b, uint c, uint d, uint e, uint f, uint g, uint h) = (
            state[0],
            state[1],
            state[2],
            state[3],
            state[4],
            state[5],
            state[6],
            state[7]
        );
        // Each round shifts the eight words along by one and brings in two new sums. The tuple
        // reads the old values before it writes, so no word is lost on the way.
        for (int i = 0; i < 64; i++)
        {
            uint t1 =
                h
                + (uint.RotateRight(e, 6) ^ uint.RotateRight(e, 11) ^ uint.RotateRight(e, 25))
                + ((e & f) ^ (~e & g))
                + s_Rounds[i]
                + w[i];
            uint t2 =
                (uint.RotateRight(a, 2) ^ uint.RotateRight(a, 13) ^ uint.RotateRight(a, 22))
                + ((a & b) ^ (a & c) ^ (b & c));
            (h, g, f, e, d, c, b, a) = (g, f, e, d + t1, c, b, a, t1 + t2);
        }
        // The result is added to the state rather than put in its place, which chains each block
        // to those before it.
        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
        state[5] += f;
        state[6] += g;
        state[7] += h;
    }
}
