using System.Buffers.Binary;

namespace Pinetrail.Engine;

/// <summary>
/// AES with a key of 16, 24 or 32 bytes, each block on its own, padded to whole blocks with as many bytes of the pad's
/// length: the cipher that the save store is kept in. Written here, so that a save loads no native cryptography library.
/// </summary>
public sealed class BlockCipher
{
    const int BlockLength = 16;

    static readonly byte[] Substitute = new byte[256];
    static readonly byte[] Restore = new byte[256];

    /// <summary>The round keys, one block of them for each round and one before the first.</summary>
    readonly byte[] keys;
    readonly int rounds;

    static BlockCipher()
    {
        // Each byte's inverse in the field of 256, run through the cipher's affine map. p walks through the field by
        // steps of times 3, and q by steps of its inverse, so that q is always p's inverse.
        byte p = 1,
            q = 1;
        do
        {
            p = (byte)(p ^ Twice(p));
            q ^= (byte)(q << 1);
            q ^= (byte)(q << 2);
            q ^= (byte)(q << 4);
            if ((q & 0x80) != 0)
                q ^= 0x09;
            Substitute[p] = (byte)(
                q ^ byte.RotateLeft(q, 1) ^ byte.RotateLeft(q, 2) ^ byte.RotateLeft(q, 3) ^ byte.RotateLeft(q, 4) ^ 0x63
            );
        } while (p != 1);
        Substitute[0] = 0x63;
        for (var i = 0; i < Substitute.Length; i++)
            Restore[Substitute[i]] = (byte)i;
    }

    public BlockCipher(ReadOnlySpan<byte> key)
    {
        if (key.Length is not (16 or 24 or 32))
            throw new ArgumentException("A key has 16, 24 or 32 bytes.", nameof(key));
        rounds = key.Length / 4 + 6;
        keys = new byte[BlockLength * (rounds + 1)];
        key.CopyTo(keys);
        Span<byte> word = stackalloc byte[4];
        byte constant = 1;
        for (var at = key.Length; at < keys.Length; at += 4)
        {
            keys.AsSpan(at - 4, 4).CopyTo(word);
            if (at % key.Length == 0)
            {
                (word[0], word[1], word[2], word[3]) = (
                    (byte)(Substitute[word[1]] ^ constant),
                    Substitute[word[2]],
                    Substitute[word[3]],
                    Substitute[word[0]]
                );
                constant = Twice(constant);
            }
            else if (key.Length == 32 && at % key.Length == 16)
                for (var i = 0; i < 4; i++)
                    word[i] = Substitute[word[i]];
            for (var i = 0; i < 4; i++)
                keys[at + i] = (byte)(keys[at - key.Length + i] ^ word[i]);
        }
    }

    public byte[] Encrypt(ReadOnlySpan<byte> plain)
    {
        var pad = BlockLength - plain.Length % BlockLength;
        var text = new byte[plain.Length + pad];
        plain.CopyTo(text);
        text.AsSpan(plain.Length).Fill((byte)pad);
        for (var at = 0; at < text.Length; at += BlockLength)
            Encipher(text.AsSpan(at, BlockLength));
        return text;
    }

    /// <summary>Null if the text is not whole blocks that end in a sound pad.</summary>
    public byte[]? Decrypt(ReadOnlySpan<byte> enciphered)
    {
        if (enciphered.Length == 0 || enciphered.Length % BlockLength != 0)
            return null;
        var text = enciphered.ToArray();
        for (var at = 0; at < text.Length; at += BlockLength)
            Decipher(text.AsSpan(at, BlockLength));
        var pad = text[^1];
        if (pad is 0 or > BlockLength || text.AsSpan(text.Length - pad).ContainsAnyExcept(pad))
            return null;
        return text[..^pad];
    }

    // A block is four columns of four bytes, one column after another.

    void Encipher(Span<byte> block)
    {
        AddKey(block, 0);
        for (var round = 1; round <= rounds; round++)
        {
            for (var i = 0; i < BlockLength; i++)
                block[i] = Substitute[block[i]];
            ShiftRows(block, 1);
            if (round < rounds)
                MixColumns(block, 2, 3, 1, 1);
            AddKey(block, round);
        }
    }

    void Decipher(Span<byte> block)
    {
        AddKey(block, rounds);
        for (var round = rounds - 1; round >= 0; round--)
        {
            ShiftRows(block, 3);
            for (var i = 0; i < BlockLength; i++)
                block[i] = Restore[block[i]];
            AddKey(block, round);
            if (round > 0)
                MixColumns(block, 14, 11, 13, 9);
        }
    }

    void AddKey(Span<byte> block, int round)
    {
        for (var i = 0; i < BlockLength; i++)
            block[i] ^= keys[round * BlockLength + i];
    }

    /// <summary>Turns each row r to the left by r times a number of columns: 1 there, 3 back.</summary>
    static void ShiftRows(Span<byte> block, int turn)
    {
        Span<byte> was = stackalloc byte[BlockLength];
        block.CopyTo(was);
        for (var row = 1; row < 4; row++)
        for (var column = 0; column < 4; column++)
            block[row + 4 * column] = was[row + 4 * ((column + turn * row) % 4)];
    }

    /// <summary>Multiplies each column by the matrix whose rows each turn the first one, a b c d, one to the right.</summary>
    static void MixColumns(Span<byte> block, byte a, byte b, byte c, byte d)
    {
        for (var at = 0; at < BlockLength; at += 4)
        {
            var column = BinaryPrimitives.ReadUInt32BigEndian(block[at..]);
            var (x0, x1, x2, x3) = ((byte)(column >> 24), (byte)(column >> 16), (byte)(column >> 8), (byte)column);
            block[at] = (byte)(Times(x0, a) ^ Times(x1, b) ^ Times(x2, c) ^ Times(x3, d));
            block[at + 1] = (byte)(Times(x0, d) ^ Times(x1, a) ^ Times(x2, b) ^ Times(x3, c));
            block[at + 2] = (byte)(Times(x0, c) ^ Times(x1, d) ^ Times(x2, a) ^ Times(x3, b));
            block[at + 3] = (byte)(Times(x0, b) ^ Times(x1, c) ^ Times(x2, d) ^ Times(x3, a));
        }
    }

    static byte Twice(byte x) => (byte)(x << 1 ^ ((x & 0x80) != 0 ? 0x1B : 0));

    static byte Times(byte x, byte factor)
    {
        byte product = 0;
        for (; factor != 0; factor >>= 1, x = Twice(x))
            if ((factor & 1) != 0)
                product ^= x;
        return product;
    }
}
