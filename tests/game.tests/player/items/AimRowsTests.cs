/*
 * Pins the table that turns a tag under the aim into a kind of thing, both its order and its
 * lookup. The lists are spelled out here so that a moved, missing or added row in AimRows fails
 * the test.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Items;

public class AimRowsTests
{
    [Fact]
    public void The_aim_compares_the_items_then_the_targets_with_the_loose_extras_in_their_places()
    {
        var tags = AimRows.InOrder().Select(r => r.Tag).ToList();

        // ammo, taserarrow and flashlight are the extras: they sit among the items but have no row
        // in ItemRowsData.
        string[] items = ["avbitare", "doorLock", "crowbar", "safekey", "padlockkey", "handle", "sparkplug", "boatkey", "gascan",
            "shotgun", "ammo", "doorburwheel", "boatratt", "tasergun", "taserarrow", "weaponkey", "securitykey", "wrench",
            "specialkey", "vas", "meat", "flashlight", "carbattery", "topplock", "carkey"];
        string[] targets = ["placedoorlock", "woodlock", "kabel", "chain", "planka", "padlock", "padlockkloak", "kloaklocker",
            "kloakspak", "handwheelplace", "handwheelspinn", "doorhandleplace", "LeaveHouse", "boatrattplace", "safedoor",
            "sparkplugplace", "gasolineplace", "weaponlockerdoor", "screw", "specialkeyhole", "plate", "screwBY", "diary",
            "batteryplace", "topplockplace", "carscrew", "carsparkplugplace", "cargasolineplace", "garagedoorbutton",
            GameObject.Untagged, "smalldoorLocked"];
        Assert.Equal([.. items, .. targets], tags);
    }

    /// <summary>
    /// The lookup is case-sensitive: doorlock misses doorLock and Crowbar misses crowbar. The other
    /// two tags are in neither list.
    /// </summary>
    [Theory]
    [InlineData("doorlock")]
    [InlineData("Crowbar")]
    [InlineData("golv")]
    [InlineData("innerdoorClosed")]
    public void A_tag_out_of_the_table_or_in_another_letter_case_is_nothing_to_the_aim(string tag)
    {
        Assert.Equal(AimKind.Other, AimRows.For(tag).Kind);
    }
}
