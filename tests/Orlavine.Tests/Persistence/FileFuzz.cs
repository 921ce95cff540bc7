namespace Orlavine.Tests.Persistence;

/// <summary>Damage of the kinds storage and hand edits do to a small file: a byte, a cut, a repeat, a stray character.</summary>
internal static class FileFuzz
{
    public static byte[] Mutate(byte[] good, Random random)
    {
        var bytes = new List<byte>(good);
        int edits = random.Next(1, 4);
        for (int e = 0; e < edits && bytes.Count > 0; e++)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0: bytes[at] = (byte)random.Next(256); break;
                case 1: bytes.RemoveRange(at, Math.Min(bytes.Count - at, random.Next(1, 12))); break;
                case 2:
                    const string syntax = "{}[],:\"-019.eE tn\\u";
                    bytes.Insert(at, (byte)syntax[random.Next(syntax.Length)]);
                    break;
                case 3:
                    int len = Math.Min(bytes.Count - at, random.Next(1, 20));
                    bytes.InsertRange(at, bytes.GetRange(at, len));
                    break;
                case 4:
                    // A digit somewhere changed: values move in and out of range.
                    int digit = bytes.FindIndex(at, b => b is >= (byte)'0' and <= (byte)'9');
                    if (digit >= 0) bytes[digit] = (byte)('0' + random.Next(10));
                    break;
                default: bytes[at] = (byte)(bytes[at] ^ (1 << random.Next(8))); break;
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Runs <paramref name="rounds"/> damaged copies through <paramref name="parse"/>: each is refused
    /// with <see cref="InvalidDataException"/> or read into a record that <paramref name="check"/>
    /// accepts; any other exception fails. Returns how many were read.
    /// </summary>
    public static int Run<T>(byte[] good, int seed, int rounds, Func<byte[], T> parse, Action<T> check)
    {
        var random = new Random(seed);
        int accepted = 0;
        for (int round = 0; round < rounds; round++)
        {
            byte[] bytes = Mutate(good, random);
            T record;
            try
            {
                record = parse(bytes);
            }
            catch (InvalidDataException)
            {
                continue;
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"Round {round}: {e.GetType().Name} escaped: {e.Message}");
            }
            accepted++;
            check(record);
        }
        return accepted;
    }
}
