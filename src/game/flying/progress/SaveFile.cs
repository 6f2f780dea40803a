using System.Formats.Nrbf;
using System.Runtime.Serialization;
using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>A file in the data folder that holds one number, as the only member of one [MS-NRBF] class record.</summary>
public sealed class SaveFile(string fileName, string recordClass, string member)
{
    private const string Library = "Craterfall.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const int LibraryId = 2;
    private const int MemberCount = 1;
    private const byte PrimitiveMember = 0;
    private const byte Int32Type = 8;

    private int? _stored;

    // The file is there but could not be read (a folder or a pipe in its place, say), or not be set aside when damaged: a save
    // would throw away what was never seen, so none is made until a read finds the file readable again.
    private bool _isOffLimits;

    public string Path => Application.persistentDataPath + fileName;

    /// <summary>
    /// The stored number, or <paramref name="fallback"/> if the file is missing, damaged or unreadable. A file that cannot be
    /// read is reported in a line the first time only, however often it is read.
    /// </summary>
    public int Read(int fallback)
    {
        _stored = null;
        var wasOffLimits = _isOffLimits;
        _isOffLimits = false;
        byte[] bytes;
        try
        {
            if (!RegularFile.Exists(Path))
            {
                return fallback;
            }

            bytes = RegularFile.ReadAllBytes(Path);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            _isOffLimits = true;
            if (!wasOffLimits)
            {
                Debug.LogError($"{Path} cannot be read, and will not be saved: {failure.Message}");
            }

            return fallback;
        }

        try
        {
            _stored = Decode(bytes);
        }
        catch (Exception failure) when (failure is IOException || IsBadRecord(failure))
        {
            _isOffLimits = !AtomicFile.SetAside(Path, failure.Message);
        }

        return _stored ?? fallback;
    }

    /// <summary>
    /// Costs nothing while the number stays the same, so it may be called in every frame. Each write reaches the disk before it
    /// returns, and the seven files that the shipyard saves in every frame would take about a frame's time, halving the frame
    /// rate of every flight. A failure is logged once.
    /// </summary>
    public void Write(int value)
    {
        if (_stored == value || _isOffLimits)
        {
            return;
        }

        _stored = value;
        try
        {
            AtomicFile.Write(Path, Encode(value));
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Debug.LogError($"{Path} could not be saved: {failure.Message}");
        }
    }

    private static bool IsBadRecord(Exception failure) =>
        failure is SerializationException or NotSupportedException or FormatException or ArgumentException;

    private byte[] Encode(int value) => NrbfWriter.WriteStream(records =>
    {
        records.BeginRecord(SerializationRecordType.BinaryLibrary);
        records.Write(LibraryId);
        records.Write(Library);

        records.BeginRecord(SerializationRecordType.ClassWithMembersAndTypes);
        records.Write(NrbfWriter.RootId);
        records.Write(recordClass);
        records.Write(MemberCount);
        records.Write(member);
        records.Write(PrimitiveMember);
        records.Write(Int32Type);
        records.Write(LibraryId);
        records.Write(value);
    });

    // The decoder only describes records: whatever class a file names, none is ever constructed.
    private int Decode(byte[] bytes) =>
        NrbfDecoder.Decode(new MemoryStream(bytes)) is ClassRecord record
        && record.TypeName.FullName == recordClass && record.HasMember(member) && record.GetRawValue(member) is int value
            ? value
            : throw new SerializationException($"It holds no number {recordClass}.{member}.");
}
