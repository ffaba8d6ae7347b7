// Where a bundle's bytes come from: a file (possibly starting at an offset) or memory. Reads
// are safe from any thread.
using Microsoft.Win32.SafeHandles;

namespace Vorlane.Engine;

internal abstract class BundleSource
{
    /// <summary>How the source is named in log lines.</summary>
    public abstract string Description { get; }

    /// <summary>The bundle's length in bytes.</summary>
    public abstract long Length { get; }

    /// <summary>Reads <paramref name="length"/> bytes at <paramref name="offset"/> from the bundle's start.</summary>
    public abstract byte[] Read(long offset, int length);

    public sealed class FromFile : BundleSource
    {
        private readonly string _path;
        private readonly long _start;

        public FromFile(string path, long start)
        {
            _path = path;
            _start = start;
            long fileLength = new FileInfo(path).Length;
            if (start < 0 || start > fileLength)
            {
                throw new InvalidDataException($"offset {start} lies outside the file ({fileLength} bytes)");
            }
            Length = fileLength - start;
        }

        public override string Description => _start == 0 ? _path : $"{_path}@{_start}";

        public override long Length { get; }

        public override byte[] Read(long offset, int length)
        {
            var buffer = new byte[length];
            using SafeFileHandle handle = File.OpenHandle(_path, FileMode.Open, FileAccess.Read, FileShare.Read);
            int done = 0;
            while (done < length)
            {
                int read = RandomAccess.Read(handle, buffer.AsSpan(done), _start + offset + done);
                if (read == 0)
                {
                    throw new EndOfStreamException($"{_path} ended early");
                }
                done += read;
            }
            return buffer;
        }
    }

    public sealed class FromMemory(byte[] bytes, string name) : BundleSource
    {
        public override string Description => name;

        public override long Length => bytes.LongLength;

        public override byte[] Read(long offset, int length) => bytes.AsSpan((int)offset, length).ToArray();
    }
}
