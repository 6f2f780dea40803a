/*
 * Builds a short code from randomly drawn characters, dropping any that is already in it.
 */
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Makes the nonces of signed requests.</summary>
public static class StringUtils
{
    private const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    /// <summary>
    /// Must not exceed the alphabet's 36 characters, or the loop would run out of unused ones and
    /// never end.
    /// </summary>
    private const int NonceLength = 6;

    /// <summary>Six distinct digits and capitals.</summary>
    public static string GetNonceStr()
    {
        string nonce = "";
        while (nonce.Length < NonceLength)
        {
            char drawn = Alphabet[(int)(Rand.value * (Alphabet.Length - 1))];
            if (!nonce.Contains(drawn))
            {
                nonce += drawn;
            }
        }

        return nonce;
    }
}
