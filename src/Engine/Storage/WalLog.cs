using System.Buffers.Binary;

namespace Brewhaven.Engine.Storage;

/// <summary>
/// Reads, without writing, how much a write-ahead log left by a crash had committed, so the
/// store can tell whether SQLite's recovery gave all of it back. The layouts are SQLite's
/// documented WAL and wal-index formats.
/// </summary>
/// <remarks>
/// The wal-index (-shm) is the best witness: SQLite rewrites its header after every commit, once
/// the commit's frames are written, and a killed process leaves that memory in the file. Without
/// a whole index the frame headers are read instead: a commit written after the point where the
/// log stops being readable shows frames SQLite will drop. The last frame of the log is not
/// counted that way, as a kill can leave it half-written.
/// </remarks>
static class WalLog
{
    const uint Magic = 0x377F0682; // the low bit says whether checksums are big-endian
    const uint FormatVersion = 3007000;
    const int HeaderSize = 32;
    const int FrameHeaderSize = 24;
    const int IndexHeaderSize = 48;
    const int BackfillOffset = 2 * IndexHeaderSize;

    /// <summary>
    /// What the log had committed: <see cref="Frames"/> frames, the first <see cref="Checkpointed"/>
    /// of them already copied into the database file. <see cref="long.MaxValue"/> frames when the
    /// log holds bytes but cannot be read at all, which only damage leaves behind.
    /// </summary>
    public readonly record struct Committed(long Frames, long Checkpointed)
    {
        /// <summary>True when a store that kept <paramref name="framesKept"/> frames lost committed writes.</summary>
        public bool LostWith(long framesKept) => Frames > Math.Max(framesKept, Checkpointed);
    }

    public static Committed Read(string walPath, string shmPath)
    {
        var index = ReadIndex(shmPath);
        using var wal = File.Exists(walPath) ? new FileStream(walPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite) : null;
        var header = wal == null ? null : ReadHeader(wal);

        if (index != null)
        {
            // Other salts in a readable header mean the log restarted after a full checkpoint
            // before the index caught up: what the index knew is all in the database already.
            bool sameLog = header == null || header.Value.Salts == index.Value.Salts;
            if (sameLog || index.Value.Checkpointed < index.Value.Frames)
                return new Committed(index.Value.Frames, index.Value.Checkpointed);
        }
        if (wal == null || wal.Length == 0) return new Committed(0, 0);
        if (header == null) return new Committed(long.MaxValue, 0);
        return new Committed(CommitsBeyondTheLastFrame(wal, header.Value), 0);
    }

    readonly record struct Header(int PageSize, ulong Salts);

    readonly record struct Index(long Frames, long Checkpointed, ulong Salts);

    static Header? ReadHeader(FileStream wal)
    {
        Span<byte> bytes = stackalloc byte[HeaderSize];
        if (wal.Length < HeaderSize) return null;
        wal.Position = 0;
        wal.ReadExactly(bytes);
        uint magic = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        int pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes[8..]);
        if ((magic & ~1u) != Magic || BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]) != FormatVersion) return null;
        if (pageSize < 512 || pageSize > 65536 || (pageSize & (pageSize - 1)) != 0) return null;
        var (s1, s2) = Checksum(bytes[..24], bigEndian: (magic & 1) == 1);
        if (s1 != BinaryPrimitives.ReadUInt32BigEndian(bytes[24..]) || s2 != BinaryPrimitives.ReadUInt32BigEndian(bytes[28..])) return null;
        return new Header(pageSize, BinaryPrimitives.ReadUInt64LittleEndian(bytes[16..]));
    }

    /// <summary>The index header when both of its copies agree and its checksum holds; null otherwise.</summary>
    static Index? ReadIndex(string shmPath)
    {
        if (!File.Exists(shmPath)) return null;
        Span<byte> bytes = stackalloc byte[BackfillOffset + 4];
        using (var shm = new FileStream(shmPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            if (shm.Length < bytes.Length) return null;
            shm.ReadExactly(bytes);
        }
        var first = bytes[..IndexHeaderSize];
        // SQLite writes the second copy first, so a kill between the two leaves them different.
        if (!first.SequenceEqual(bytes.Slice(IndexHeaderSize, IndexHeaderSize))) return null;
        if (NativeUInt(first) != FormatVersion || first[12] != 1) return null;
        var (s1, s2) = Checksum(first[..40], bigEndian: !BitConverter.IsLittleEndian);
        if (s1 != NativeUInt(first[40..]) || s2 != NativeUInt(first[44..])) return null;
        return new Index(NativeUInt(first[16..]), NativeUInt(bytes[BackfillOffset..]), BinaryPrimitives.ReadUInt64LittleEndian(first[32..]));
    }

    /// <summary>The frame count up to the last commit of this log's own frames, not counting its last frame.</summary>
    static long CommitsBeyondTheLastFrame(FileStream wal, Header header)
    {
        long frameSize = FrameHeaderSize + header.PageSize;
        long frames = (wal.Length - HeaderSize) / frameSize;
        Span<byte> frame = stackalloc byte[FrameHeaderSize];
        long counted = 0, latest = 0;
        for (long i = 1; i <= frames; i++)
        {
            wal.Position = HeaderSize + (i - 1) * frameSize;
            wal.ReadExactly(frame);
            // Frames of an earlier log left past the end of a restarted one carry other salts.
            if (BinaryPrimitives.ReadUInt64LittleEndian(frame[8..]) != header.Salts) continue;
            counted = Math.Max(counted, latest);
            latest = BinaryPrimitives.ReadUInt32BigEndian(frame[4..]) != 0 ? i : 0;
        }
        return counted;
    }

    static (uint, uint) Checksum(ReadOnlySpan<byte> data, bool bigEndian)
    {
        uint s1 = 0, s2 = 0;
        for (int i = 0; i + 8 <= data.Length; i += 8)
        {
            uint x0 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[i..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[i..]);
            uint x1 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]);
            s1 += x0 + s2;
            s2 += x1 + s1;
        }
        return (s1, s2);
    }

    static uint NativeUInt(ReadOnlySpan<byte> bytes) =>
        BitConverter.IsLittleEndian ? BinaryPrimitives.ReadUInt32LittleEndian(bytes) : BinaryPrimitives.ReadUInt32BigEndian(bytes);
}
