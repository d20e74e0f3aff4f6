using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The player at his start position with the play controls and the option menu, the shared sound
/// boards, the background faders and the music, the sounds of the areas' places, and a source on
/// every named sound holder the areas placed. Runs after every area, so the holders it equips exist.
/// </summary>
public static class PlayerAndSounds
{
    public const string SoundsName = "Sounds";
    public const string MusicHolderName = HouseNames.MusicHolder;
    public const string NightmareMusicHolderName = HouseNames.MusicHolderNightmare;

    public static void Build(HouseBuild house, GameSounds sounds)
    {
        var world = house.World;
        var root = house.Group(SoundsName);
        var boards = SoundBoards.Build(world, root, sounds);
        var ambience = AmbientSounds.Build(world, root, sounds);
        var music = Music(world, root, MusicHolderName, "pianoWaltz", sounds);
        Music(world, root, NightmareMusicHolderName, "huntMusic", sounds);
        AreaSounds.Build(house, boards, ambience, sounds);
        HouseSoundObjects.EquipAll(house.Root, sounds);

        var start = world.Find(HouseNames.PlayerStartPos)!.Transform;
        var hud = HudLayer.Build(world);
        var standing = start.Position + new Vector3(0f, PlayerRig.StandingHeight / 2f + 0.05f, 0f);
        var player = PlayerRig.Build(world, standing, start.EulerAngles.Y, hud, sounds);
        InGameOptionMenu.Build(world, hud, player, soundHolder: ambience.House, musicHolder: music);

        var controller = player.GetComponent<FirstPersonController_Egen>()!;
        controller.backgroundSoundHolder = ambience.House;
        controller.outsideSoundHolder = ambience.Outside;
        controller.kloakSoundHolder = ambience.Sewer;
        controller.vindSoundHolder = ambience.Attic;
        controller.soundHolder = boards.SoundEffects;
        OutOfBounds.EquipPlayer(player, ambience.Outside, ambience.House);
    }

    // The day start shows the music the settings choose.
    private static GameObject Music(World world, GameObject parent, string name, string clipName, GameSounds sounds)
    {
        var holder = world.CreateObject(name, parent);
        AmbientSounds.AddMusic(holder, clipName, sounds);
        holder.SetActive(false);
        return holder;
    }
}
