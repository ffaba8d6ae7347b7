// The XXTEA block cipher (corrected block TEA) over little-endian 32-bit words, with the plain length carried in an
// extra last word. Pure; any thread.
namespace Vorlane;

/// <summary>XXTEA encipher and decipher of byte arrays.</summary>
public static class XXTEA
{
    private const uint Delta = 0x9E3779B9;
    private const int KeyWords = 4;

    /// <summary>Enciphers data (a length word is appended first); empty data is answered unchanged.</summary>
    public static byte[] Encrypt(byte[] data, byte[] key)
    {
        if (data.Length == 0)
        {
            return data;
        }
        uint[] words = ToWords(data, withLength: true);
        EncryptWords(words, KeyOf(key));
        return ToBytes(words, words.Length * 4);
    }

    /// <summary>Deciphers data and cuts it to the length in its last word; empty data is answered unchanged.</summary>
    /// <exception cref="InvalidDataException">The length word names more bytes than the data holds.</exception>
    public static byte[] Decrypt(byte[] data, byte[] key)
    {
        if (data.Length == 0)
        {
            return data;
        }
        uint[] words = ToWords(data, withLength: false);
        DecryptWords(words, KeyOf(key));
        uint length = words[^1];
        if (length > (uint)(words.Length - 1) * 4)
        {
            throw new InvalidDataException($"the length word names {length} bytes, more than the {(words.Length - 1) * 4} deciphered");
        }
        return ToBytes(words, (int)length);
    }

    private static void EncryptWords(uint[] v, uint[] k)
    {
        int n = v.Length - 1;
        if (n < 1)
        {
            return;
        }
        uint z = v[n], y, sum = 0;
        int rounds = 6 + 52 / (n + 1);
        while (rounds-- > 0)
        {
            sum += Delta;
            uint e = (sum >> 2) & 3;
            int p;
            for (p = 0; p < n; p++)
            {
                y = v[p + 1];
                z = v[p] += Mix(sum, y, z, p, e, k);
            }
            y = v[0];
            z = v[n] += Mix(sum, y, z, p, e, k);
        }
    }

    private static void DecryptWords(uint[] v, uint[] k)
    {
        int n = v.Length - 1;
        if (n < 1)
        {
            return;
        }
        uint z, y = v[0];
        int rounds = 6 + 52 / (n + 1);
        uint sum = unchecked((uint)rounds * Delta);
        while (sum != 0)
        {
            uint e = (sum >> 2) & 3;
            int p;
            for (p = n; p > 0; p--)
            {
                z = v[p - 1];
                y = v[p] -= Mix(sum, y, z, p, e, k);
            }
            z = v[n];
            y = v[0] -= Mix(sum, y, z, p, e, k);
            sum -= Delta;
        }
    }

    private static uint Mix(uint sum, uint y, uint z, int p, uint e, uint[] k) =>
        (((z >> 5) ^ (y << 2)) + ((y >> 3) ^ (z << 4))) ^ ((sum ^ y) + (k[(p & 3) ^ (int)e] ^ z));

    private static uint[] KeyOf(byte[] key)
    {
        uint[] words = ToWords(key, withLength: false);
        if (words.Length >= KeyWords)
        {
            return words;
        }
        Array.Resize(ref words, KeyWords);
        return words;
    }

    private static uint[] ToWords(byte[] bytes, bool withLength)
    {
        int count = (bytes.Length + 3) / 4;
        uint[] words = new uint[withLength ? count + 1 : count];
        for (int i = 0; i < bytes.Length; i++)
        {
            words[i >> 2] |= (uint)bytes[i] << ((i & 3) << 3);
        }
        if (withLength)
        {
            words[count] = (uint)bytes.Length;
        }
        return words;
    }

    private static byte[] ToBytes(uint[] words, int length)
    {
        byte[] bytes = new byte[length];
        for (int i = 0; i < length; i++)
        {
            bytes[i] = (byte)(words[i >> 2] >> ((i & 3) << 3));
        }
        return bytes;
    }
}
