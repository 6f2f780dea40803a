namespace Brasscove;

/// <summary>A seeded linear congruential generator that gives the same numbers on every machine.</summary>
public class FixRandom(int seed)
{
    // Cipher keys are derived from these, so every peer must use the same three.
    private int m_randomA = 1103;
    private int m_randomB = 12347;
    private int m_randomC = 999983;
    private int m_RandomSeed = seed;

    public void SetFixRandomSeed(int seed) => m_RandomSeed = seed;

    public void SetFixRandomParm(int a, int b, int c) => (m_randomA, m_randomB, m_randomC) = (a, b, c);

    public int GetFixRandom()
    {
        int next = m_RandomSeed * m_randomA + m_randomB;
        // A modulus of 0, which a caller can set, would throw on every draw: the sequence then runs unreduced.
        if (m_randomC != 0)
        {
            next %= m_randomC;
        }

        return m_RandomSeed = next < 0 ? -next : next;
    }

    public int Range(int min, int max) => min >= max ? min : min + GetFixRandom() % (max - min);
}
