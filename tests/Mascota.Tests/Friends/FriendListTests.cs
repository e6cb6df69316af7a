/*
 * Tests the stored friend list and the pet's own card against damaged or excessive data, without
 * loading a scene. Each test writes raw settings or adds cards, then reads the result through the
 * same rules that the game uses for codes. Lists are built from settings, so making a second list
 * over the same settings checks what was really saved.
 */
using Mascota.Core;
using Mascota.Creator;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.Friends;

public class FriendListTests
{
    private static readonly PetCodeRules Rules = new(ClavesDiseno.Todas, DesignCounts.All(), GarmentSlots.Rule(new DebugLog()));

    /// <summary>
    /// Cards differ by name alone, which is enough for the list to count them as different pets.
    /// </summary>
    private static PetCard Pet(string name) => FriendsTests.Luna with { Name = name };

    [Fact]
    public void A_damaged_store_keeps_every_entry_that_still_reads_and_loses_the_rest_quietly()
    {
        var settings = new Runtime().Settings;
        var good = PetCode.Encode(Pet("Ana"));
        var other = PetCode.Encode(Pet("Bo"));
        // An unreadable date costs just the date: Bo stays, with no last cheer. The repeated Ana
        // is dropped, and the first entry's date is kept.
        settings.SetString(FriendList.Key, string.Join('\n', good + " 2026-03-13", "PET-GARBAGE", other + " not-a-date", good, "", "\u0000\u0001 ../../etc/passwd"));
        var log = new DebugLog();

        var list = new FriendList(settings, Rules, log);

        Assert.Equal(new[] { "Ana", "Bo" }, list.Friends.Select(f => f.Card.Name));
        Assert.Equal(new DateOnly(2026, 3, 13), list.Friends[0].LastCheer);
        Assert.Null(list.Friends[1].LastCheer);
        // One warning covers all the losses, and it must not quote the stored text.
        var warning = Assert.Single(log.Lines, l => l.Contains("friend", StringComparison.Ordinal));
        Assert.DoesNotContain("passwd", warning);
    }

    [Fact]
    public void The_list_holds_each_pet_once_and_no_more_than_its_limit()
    {
        var settings = new Runtime().Settings;
        var list = new FriendList(settings, Rules);
        for (int i = 0; i < FriendList.MaxFriends; i++) Assert.True(list.Add(Pet("P" + i)));
        // Refused because the list is full; the next call is a pet already held.
        Assert.False(list.Add(Pet("One more")));
        Assert.False(list.Add(Pet("P3")));
        list.Remove(0);
        // An index outside the list is ignored, so just one place has been freed.
        list.Remove(99);
        Assert.True(list.Add(Pet("One more")));
        Assert.Equal(FriendList.MaxFriends, new FriendList(settings, Rules).Friends.Count);
    }

    [Fact]
    public void The_own_code_brings_damaged_stored_values_into_range_and_leaves_out_garments_that_do_not_fit()
    {
        var settings = new Runtime().Settings;
        settings.SetInt(ClavesDiseno.Ojos, 999);
        settings.SetInt(ClavesDiseno.ColorPiel, -4);
        // The same garment is stored for head and feet; it fits the feet, so the head slot becomes
        // 0.
        settings.SetInt(SettingKeys.RopaCabeza, 24);
        settings.SetInt(SettingKeys.RopaPies, 24);
        // The line break is removed before the name is cut to length, so "Pip" takes 3 letters and
        // the rest are x.
        settings.SetString(PetName.Key, "Pi\np" + new string('x', 40));

        var own = Rules.Own(settings);

        // Too large a value becomes the last valid index, the count minus one; a negative one
        // becomes 0.
        Assert.Equal(DesignCounts.All()[3] - 1, own.Design[3]);
        Assert.Equal(0, own.Design[0]);
        Assert.Equal(new[] { 0, 0, 0, 24 }, own.Garments);
        Assert.Equal("Pip" + new string('x', PetName.MaxLetters - 3), own.Name);
        Assert.Equal(own, PetCode.Decode(PetCode.Encode(own), Rules).Card);
    }
}
