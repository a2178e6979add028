/*
 * Converts a save record to and from its file bytes. One member table serves both directions:
 * encoding hands it to NrbfWriter, and decoding demands that the record has the same names in the
 * same order before copying values into a fresh SaveData. Decoding ends with a check that the game
 * could be played from the result. Damaged content surfaces as InvalidDataException, which
 * SaveLoad relies on to tell a damaged file from one it could not read.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Vesk.Game.State.Saving;

/// <summary>The save file's bytes: one <see cref="SaveData"/> record in MS-NRBF.</summary>
public static class SaveFormat
{
    /// <summary>
    /// Written but not compared on reading: Read checks the type's full name, which leaves the
    /// assembly out.
    /// </summary>
    private const string Library = "Vesk, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public static byte[] Encode(SaveData data) => NrbfWriter.Write(Library, nameof(SaveData), Members(data));

    /// <summary>Reads a record without creating any type that the bytes name.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole, playable save.</exception>
    public static SaveData Decode(byte[] bytes)
    {
        try
        {
            var data = Read(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
            // InvalidDataException is not an IOException, so this one passes the filter below
            // without being wrapped a second time.
            return data.IsPlayable ? data : throw new InvalidDataException("Its decks or its collection are impossible.");
        }
        // The decoder has many ways to say that bytes are damaged or that a member is not what was asked for.
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException or FormatException
            or InvalidOperationException or InvalidCastException or ArgumentException or KeyNotFoundException)
        {
            // An IOException left as it is, such as an unexpected end of the bytes, would reach
            // SaveLoad's branch for an unreadable file, and the damaged save would not be set
            // aside.
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>
    /// The order and the names are the file format. Renaming a SaveData field, moving an entry or
    /// changing the number of decks makes Read reject saves written before.
    /// </summary>
    private static (string Name, object Value)[] Members(SaveData data) =>
    [
        (nameof(data.playTime), data.playTime),
        (nameof(data.soundsOn), data.soundsOn),
        (nameof(data.musicOn), data.musicOn),
        (nameof(data.switches), data.switches),
        (nameof(data.cardsGamesWon), data.cardsGamesWon),
        (nameof(data.cardsGamesPlayed), data.cardsGamesPlayed),
        (nameof(data.onlineGamesWon), data.onlineGamesWon),
        (nameof(data.onlineGamesPlayed), data.onlineGamesPlayed),
        (nameof(data.cardInventory), data.cardInventory),
        .. data.decks.Select((deck, index) => (DeckName(index), (object)deck)),
        (nameof(data.cardsWin), data.cardsWin),
    ];

    private static SaveData Read(ClassRecord record)
    {
        var data = SaveData.PrepareSave();
        // The fresh record is passed to Members just for its names; its values play no part in the
        // comparison.
        if (record.TypeName.FullName != nameof(SaveData) || !record.MemberNames.SequenceEqual(Members(data).Select(member => member.Name)))
            throw new InvalidDataException("It holds something other than a saved game.");

        data.playTime = record.GetSingle(nameof(data.playTime));
        data.soundsOn = record.GetBoolean(nameof(data.soundsOn));
        data.musicOn = record.GetBoolean(nameof(data.musicOn));
        data.cardsGamesWon = record.GetInt32(nameof(data.cardsGamesWon));
        data.cardsGamesPlayed = record.GetInt32(nameof(data.cardsGamesPlayed));
        data.onlineGamesWon = record.GetInt32(nameof(data.onlineGamesWon));
        data.onlineGamesPlayed = record.GetInt32(nameof(data.onlineGamesPlayed));
        // The arrays in SaveData are readonly fields of fixed length, so they are filled in place.
        ReadList(record, nameof(data.switches), data.switches);
        ReadList(record, nameof(data.cardInventory), data.cardInventory);
        ReadList(record, nameof(data.cardsWin), data.cardsWin);
        for (int i = 0; i < data.decks.Length; i++)
            ReadList(record, DeckName(i), data.decks[i]);
        return data;
    }

    // An array of primitives cannot claim more elements than the file has bytes, which bounds what is allocated.
    private static void ReadList<T>(ClassRecord record, string name, T[] into)
    {
        var list = record.GetClassRecord(name);
        int size = list?.GetInt32(NrbfWriter.ListSize) ?? 0;
        // A list's items array may be longer than its size, because it holds spare capacity. With
        // 5 slots to fill, size 5 and 8 items pass, while size 4, or size 9 over 8 items, is
        // refused. A null list fails here too, as it yields no items.
        if (list?.GetArrayRecord(NrbfWriter.ListItems) is not SZArrayRecord<T> items || size < into.Length || size > items.Length)
            throw new InvalidDataException($"Its list \"{name}\" is damaged or too short.");

        Array.Copy(items.GetArray(), into, into.Length);
    }

    /// <summary>
    /// Names count from one, so index 0 is "deck1".
    /// </summary>
    private static string DeckName(int index) => $"deck{index + 1}";
}
