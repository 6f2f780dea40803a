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

    public string Path => Application.persistentDataPath + fileName;

    /// <summary>The stored number, or <paramref name="fallback"/> if the file is missing or damaged.</summary>
    public int Read(int fallback)
    {
        _stored = null;
        try
        {
            _stored = File.Exists(Path) ? Decode(RegularFile.ReadAllBytes(Path)) : null;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure) || IsBadRecord(failure))
        {
            AtomicFile.SetAside(Path, failure.Message);
        }

        return _stored ?? fallback;
    }

    /// <summary>Costs nothing while the number stays the same, so it may be called in every frame. A failure is logged once.</summary>
    public void Write(int value)
    {
        if (_stored == value)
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
