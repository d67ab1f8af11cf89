/*
 * Checks that records are saved to and read from an XML file, and that failures come back as false
 * or null and not as exceptions. The tests write to one note file in the launched game's data
 * folder, and compare either the record read back or the bytes on disk. Note is the ordinary
 * record; Stamp and Hidden exist to make writing fail in two different ways.
 */
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class XmlSerializerTests
{
    /// <summary>
    /// Worked out at each use, because the data folder belongs to the host that is current at that
    /// moment.
    /// </summary>
    private static string NotePath => Path.Combine(Host.Current.DataFolder, "note.xml");

    [Fact]
    public void A_record_comes_back_from_its_file_and_a_missing_or_unreadable_file_gives_the_default() => Playtest.Launch(static _ =>
    {
        Assert.Null(XmlSerializer.Deserialize<Note>(NotePath));
        // A failed read must not create the file it looked for.
        Assert.False(File.Exists(NotePath));

        Assert.True(XmlSerializer.Serialize(new Note { Text = "a long first note", Lives = 9 }, NotePath));
        // The second note is shorter than the first, so anything left over from the old file would
        // spoil the XML.
        Assert.True(XmlSerializer.Serialize(new Note { Text = "short", Lives = 7 }, NotePath));
        Assert.Equal(("short", 7), XmlSerializer.Deserialize<Note>(NotePath) is { } note ? (note.Text, note.Lives) : default);

        File.WriteAllText(NotePath, "<Note><Text>cut off");
        Assert.Null(XmlSerializer.Deserialize<Note>(NotePath));
    });

    [Fact]
    public void A_record_that_cannot_be_written_leaves_the_file_as_it_was() => Playtest.Launch(static _ =>
    {
        string missing = Path.Combine(Host.Current.DataFolder, "missing.xml");
        // Attachment is declared as object and the serializer does not know Stamp, so the failure
        // comes from the record's contents and not from the type of the record.
        Assert.False(XmlSerializer.Serialize(new Note { Attachment = new Stamp() }, missing));
        Assert.False(File.Exists(missing));

        XmlSerializer.Serialize(new Note { Text = "kept" }, NotePath);
        byte[] saved = File.ReadAllBytes(NotePath);
        Assert.False(XmlSerializer.Serialize(new Note { Text = "lost", Attachment = new Stamp() }, NotePath));
        Assert.False(XmlSerializer.Serialize(new Hidden(), NotePath));
        // Comparing bytes shows that a failed write does not even begin to replace the good file.
        Assert.Equal(saved, File.ReadAllBytes(NotePath));

        // A type that cannot be written cannot be read either: its file is treated as holding no such record.
        Assert.Null(XmlSerializer.Deserialize<Hidden>(NotePath));
    });

    public sealed class Note
    {
        public string Text { get; set; } = "";

        public int Lives { get; set; }

        /// <summary>Only types that the serializer knows of can be written here.</summary>
        public object? Attachment { get; set; }
    }

    public sealed class Stamp;

    // The serializer takes only public types.
    private sealed class Hidden;
}
