/*
 * Checks captions in the house scene, from a door's animation being played to the line on the
 * caption board. The captions setting is written before the house is built, left at its default,
 * or changed while running. A few ticks follow each animation so that its sound can start and
 * reach the board.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Captions;
using FiveDays.Game.Tests.Enemies.House;

namespace FiveDays.Game.Tests.AudioUi.Captions;

public class HouseCaptionTests
{
    private static CaptionBoard Board(VekkaHouse house) =>
        house.World.Find(CaptionBoardBuilder.CanvasName)!.GetComponent<CaptionBoard>()!;

    [Fact]
    public void A_door_opened_behind_the_player_is_captioned_as_behind_him()
    {
        var house = new VekkaHouse(prefs => OwnSettings.Captions.Write(prefs, true)).Morning();
        var door = house.World.Find("door2")!;
        // Two metres out from the door, his back to it.
        var away = Vector3.Normalize(new Vector3(door.Transform.Forward.X, 0f, door.Transform.Forward.Z));
        var feet = door.Transform.Position + away * 2f;
        // The yaw is taken from the same vector that leads away from the door, so the player looks
        // straight away from it: a vector of (1, 0, 0) gives 90 degrees. His feet are kept at the
        // door's height so that no "above" or "below" joins the caption.
        house.Put(feet with { Y = door.Transform.Position.Y }, MathF.Atan2(away.X, away.Z) * 180f / MathF.PI);
        house.Tick(5);
        // Makes sure the caption found later comes from the animation played below and not from
        // the morning's start.
        Assert.DoesNotContain(Board(house).Shown, line => line.Contains("Door opens"));

        door.GetComponent<Animation>()!.Play(DoorClips.Open);
        house.Tick(3);

        var board = Board(house);
        Assert.Contains("↓ Door opens (behind)", board.Shown.ToList());
        Assert.True(board.lines[0].GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Captions_are_off_by_default_while_a_device_plays_and_on_when_none_opened()
    {
        // No captions setting is written, so the default decides. Between the two halves the audio
        // device goes missing, and that alone must turn captions on.
        var house = new VekkaHouse().Morning();
        var door = house.World.Find("door2")!;
        door.GetComponent<Animation>()!.Play(DoorClips.Open);
        house.Tick(3);
        Assert.Empty(Board(house).Shown);

        house.World.Audio.DeviceMissing = true;
        door.GetComponent<Animation>()!.Play(DoorClips.Close);
        house.Tick(3);
        Assert.Contains(Board(house).Shown, line => line.Contains("Door closes"));
    }

    [Fact]
    public void Captions_switched_off_show_nothing_and_switched_on_show_only_new_sounds()
    {
        var house = new VekkaHouse(prefs => OwnSettings.Captions.Write(prefs, false)).Morning();
        var door = house.World.Find("door2")!;
        door.GetComponent<Animation>()!.Play(DoorClips.Open);
        house.Tick(3);
        var board = Board(house);
        Assert.All(board.lines, line => Assert.False(line.GameObject.ActiveInHierarchy));

        OwnSettings.Captions.Write(house.World.Prefs, true);
        house.Tick();
        // The door's sound began while captions were off, so switching them on must not bring it
        // up late.
        Assert.DoesNotContain(board.Shown, line => line.Contains("Door opens"));
    }
}
