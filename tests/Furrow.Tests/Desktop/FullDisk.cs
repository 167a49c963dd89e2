namespace Furrow.Tests.Desktop;

/// <summary>Real files on a disk that can be made to fill up: a write past its room puts what fits, then fails.</summary>
internal sealed class FullDisk
{
    /// <summary>Bytes that still fit; null for plenty.</summary>
    public long? Room { get; set; }

    public Stream Open(string path) => new Filling(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite), this);

    private sealed class Filling(FileStream file, FullDisk disk) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => true;
        public override bool CanWrite => true;
        public override long Length => file.Length;

        public override long Position { get => file.Position; set => file.Position = value; }

        public override void Write(byte[] buffer, int offset, int count)
        {
            var fits = (int)Math.Min(count, disk.Room ?? count);
            file.Write(buffer, offset, fits);
            disk.Room -= fits;
            if (fits < count)
                throw new IOException("No space left on device");
        }

        public override int Read(byte[] buffer, int offset, int count) => file.Read(buffer, offset, count);

        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        public override void SetLength(long value) => file.SetLength(value);

        public override void Flush() => file.Flush();

        protected override void Dispose(bool disposing)
        {
            file.Dispose();
            base.Dispose(disposing);
        }
    }
}
