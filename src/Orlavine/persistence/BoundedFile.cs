namespace Orlavine;

/// <summary>
/// The one way the game reads a file of its own or one the player hands it (the saves, the cloud copy,
/// an import, each service file): only a regular file is opened, its size is checked against the most
/// that file could hold before a byte is read, and the limit holds while reading too (a file may grow
/// meanwhile). Anything else is a damaged file, <see cref="InvalidDataException"/>; a missing one is
/// <see cref="FileNotFoundException"/>; storage errors stay what they are.
/// </summary>
public static class BoundedFile
{
    /// <summary>Opens the file for reading, as a stream that refuses to read past <paramref name="maxBytes"/>.</summary>
    public static Stream OpenRead(string path, long maxBytes)
    {
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing: throw new FileNotFoundException("There is no such file.", path);
            case FileKind.Folder: throw new InvalidDataException("it is a folder, not a file");
            case FileKind.Other: throw new InvalidDataException("it is not a regular file (a device, a pipe or a socket)");
        }
        var input = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 64 * 1024);
        try
        {
            if (input.Length > maxBytes) throw TooLarge(maxBytes);
            return new LimitedStream(input, maxBytes);
        }
        catch
        {
            input.Dispose();
            throw;
        }
    }

    /// <summary>The whole file, when it is a regular file of at most <paramref name="maxBytes"/>.</summary>
    public static byte[] ReadAll(string path, long maxBytes)
    {
        using Stream input = OpenRead(path, maxBytes);
        using var bytes = new MemoryStream((int)Math.Min(input.Length, maxBytes));
        input.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static InvalidDataException TooLarge(long maxBytes) =>
        new($"it is over {maxBytes} bytes, more than this file ever holds");

    // Counts what is read and stops at the limit, whatever the file's length said when it was opened.
    private sealed class LimitedStream(FileStream inner, long maxBytes) : Stream
    {
        private long read;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => inner.Length;
        public override long Position { get => read; set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            // One byte more than the limit allows is asked for, so a file past the limit shows it.
            long room = maxBytes - read + 1;
            if (buffer.Length > room) buffer = buffer[..(int)room];
            int n = inner.Read(buffer);
            read += n;
            if (read > maxBytes) throw TooLarge(maxBytes);
            return n;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
