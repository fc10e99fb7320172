/*
 * Compares Sha256 and BlockCipher with the platform's SHA-256 and AES over the same bytes, at
 * lengths chosen around block borders. Fixed examples stand beside the comparisons, and the last
 * test feeds the cipher texts that it must answer with null. All input is made from fixed seeds,
 * so a failure can be repeated.
 */
using System.Security.Cryptography;

namespace Pinetrail.Tests;

/// <summary>The game's own digest and cipher give what the system's give, byte for byte, so that saves stay readable.</summary>
public sealed class CipherTests
{
    // Lengths either side of where the padding takes a block of its own.
    static readonly int[] Lengths = [0, 1, 15, 16, 17, 55, 56, 63, 64, 65, 119, 120, 1000];

    /// <summary>
    /// The same seed gives the same bytes, so two calls with equal arguments hand both sides the
    /// same input.
    /// </summary>
    static byte[] Bytes(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    [Fact]
    public void The_digest_is_the_systems_at_every_length_round_a_block()
    {
        // Padding takes at least 9 bytes, so 55 still fits one block of 64 and 56 needs a second;
        // 119 and 120 do the same one block later.
        foreach (var length in Lengths)
            Assert.Equal(SHA256.HashData(Bytes(length, length)), Sha256.Hash(Bytes(length, length)));
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", Sha256.HexOf("abc"));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(32)]
    public void Enciphering_matches_the_systems_and_deciphering_undoes_it(int keyLength)
    {
        var key = Bytes(keyLength, keyLength);
        using var system = Aes.Create();
        system.Key = key;
        var cipher = new BlockCipher(key);
        foreach (var length in Lengths)
        {
            var plain = Bytes(length, length + keyLength);
            var enciphered = cipher.Encrypt(plain);
            // A length that is already whole blocks gains a block of padding, so 16 bytes become
            // 32 and even empty input gives 16.
            Assert.Equal(system.EncryptEcb(plain, PaddingMode.PKCS7), enciphered);
            Assert.Equal(plain, cipher.Decrypt(enciphered));
        }
    }

    [Fact]
    public void A_published_example_block_comes_out_as_published()
    {
        var key = Convert.FromHexString("000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f");
        var plain = Convert.FromHexString("00112233445566778899aabbccddeeff");
        Assert.Equal(
            "8ea2b7ca516745bfeafc49904b496089",
            Convert.ToHexStringLower(new BlockCipher(key).Encrypt(plain)[..16])
        );
    }

    [Fact]
    public void Text_that_is_not_whole_blocks_with_a_sound_pad_deciphers_to_nothing()
    {
        var cipher = new BlockCipher(Bytes(32, 1));
        var sound = cipher.Encrypt(Bytes(20, 2));
        // Ends 32 bytes with the given tail, enciphers them and cuts off the true padding block
        // that follows. Each block is enciphered by itself, so the rest still deciphers, and its
        // tail is then read as the pad: 1, 2, 3 claims three bytes of 3 and fails.
        byte[] Padded(params byte[] tail)
        {
            var plain = new byte[32];
            tail.CopyTo(plain, plain.Length - tail.Length);
            return cipher.Encrypt(plain)[..32];
        }
        byte[][] unsound =
        [
            [],
            sound[..^1],
            [.. sound, 0],
            // A pad of 0, one longer than a block, and one whose bytes disagree.
            Padded(0),
            Padded(17),
            Padded(1, 2, 3),
        ];
        Assert.All(unsound, text => Assert.Null(cipher.Decrypt(text)));
    }
}
