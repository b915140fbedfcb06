/*
 * Holds SaveCodec against the legacy serializer in both directions: what one writes, the other
 * must read to the same content. Whole saves are compared through Dump. The remaining tests look
 * at what such a comparison could miss: the order of members in the file, one record referred to
 * from two places, and members with unknown names.
 */
using System.Formats.Nrbf;
using System.Text;
using Vorn.Game.State.Models;
using Vorn.Game.State.Saving;
using Vorn.Game.State.Types;
using Vorn.Testing.Saving;
using static Vorn.Testing.Saving.LegacySerializer;

namespace Vorn.Tests.Game.State.Saving;

public sealed class SaveFormatTests
{
    [Fact]
    public void The_legacy_serializer_reads_what_we_write()
    {
        var codec = new SaveCodec();
        var twoShops = SampleSaves.FullShop();
        twoShops.levelModels.Add(SampleSaves.FullShop().levelModels[0]);
        twoShops.levelModels.Add(SampleSaves.FullShop().levelModels[0]);
        twoShops.levelModels.Add(GameStateModel.CreateEmptyLevelModel(LevelType.Level2));

        // One codec for all, as in the game: a long file must grow its buffer and leave nothing behind in a short one.
        foreach (var save in new[] { SampleSaves.FullShop(), twoShops, GameStateModel.CreateEmptyGameStateModel(now: 5) })
        {
            // ToArray copies the bytes out, because the codec uses its buffer again for the next
            // save.
            Assert.Equal(Dump(save), Dump(Read(codec.Encode(save).ToArray())));
        }
    }

    [Fact]
    public void We_read_what_the_legacy_serializer_writes_under_another_library_name_and_with_spare_capacity()
    {
        var legacy = SampleSaves.FullShop().ToLegacy();
        // Spare capacity ends up in the file as nulls behind the entries, which the reader must
        // not take for entries. The format has different records for a single null and for a long
        // run, hence one spare place here and many there.
        legacy.levelModels[0].purchaseModels.Capacity = 1024;
        legacy.badgeModels.Capacity = legacy.badgeModels.Count + 1;

        Assert.Equal(Dump(SampleSaves.FullShop()), Dump(SaveCodec.Decode(Write(legacy))));
    }

    [Fact]
    public void Classes_and_members_are_stored_in_the_legacy_order()
    {
        Assert.Equal(Layouts(Write(SampleSaves.FullShop().ToLegacy())), Layouts(SampleSaves.FullShopFile()));

        static string[] Layouts(byte[] file)
        {
            NrbfDecoder.Decode(new MemoryStream(file), out var records);
            // Leaves out generic types such as lists, whose names contain the library name and so
            // differ between the two files.
            var classes = records.Values.OfType<ClassRecord>().Where(record => record.TypeName.IsSimple);
            return [.. classes.Select(record => $"{record.TypeName.FullName}: {string.Join(' ', record.MemberNames)}").Distinct().Order()];
        }
    }

    [Fact]
    public void A_record_that_occurs_twice_stays_one_record()
    {
        // The same object now stands in two places, so the file must hold it once and refer to it
        // from the other.
        var file = SampleSaves.FullShopFile(save => save.levelModels[0].workerModels.Insert(0, save.characterModel));

        var (ours, theirs) = (SaveCodec.Decode(file), Read(file));

        Assert.Same(ours.characterModel, ours.levelModels[0].workerModels[0]);
        Assert.Same(theirs.characterModel, theirs.levelModels[0].workerModels[0]);
    }

    [Fact]
    public void Members_are_matched_by_name_so_an_unknown_number_is_skipped()
    {
        // Both names have 12 letters, so the length stored before the name stays right. Latin-1
        // maps each byte to one character and back, which keeps the binary parts intact.
        var text = Encoding.Latin1.GetString(SampleSaves.FullShopFile()).Replace("stateVersion", "somethingNew");

        var save = SaveCodec.Decode(Encoding.Latin1.GetBytes(text));

        // The version keeps its default of 0, since Decode does not raise it as RetrieveGameState
        // does. The right coins show that the reader did not lose its place.
        Assert.Equal((0, SampleSaves.FullShop().coins), (save.stateVersion, save.coins));
    }
}
