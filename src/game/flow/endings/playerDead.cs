using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The game over when the days have run out: one of three cinematics in the house (the torture
/// room, the sewer, the backyard), or the plain game-over text in Practice, then back to the menu.
/// </summary>
public sealed class playerDead : Behaviour
{
    public const float SetFadeIn = 2f;

    /// <summary>Knocked-out enemies that must not lie about in a cinematic.</summary>
    public static readonly string[] RagdollNames =
        ["VekkaRagdoll(Clone)", "VekkaRagdollShoot(Clone)", "GranpaRagdoll(Clone)", "GranpaRagdollShoot(Clone)"];

    public Image? blackScreenTexture;
    public GameObject? player;
    public GameObject? vekka;
    public GameObject? granpa;
    public GameObject? baby;
    public GameObject? gameController;
    public Animation? babyAnimEndScene;
    public GameObject? gameOverText;
    public GameObject? blackScreenGameOver;
    public GameObject? GameOverScene1;
    public GameObject? GameOverScene2;
    public GameObject? GameOverScene3;
    public GameObject? musicHolder;
    public GameObject? vekkaLaughSound;
    public GameObject? playerInBed;
    public GameObject? pianoSound;
    public GameObject? diskSound;
    public GameObject? snarkSound;
    public GameObject? monster;
    public Transform? monsterPos;
    public Animation? monsterAnim;
    public GameObject? monsterAttackSound;
    public GameObject? granpaLaugh;
    public GameObject? babyEatSound;
    public GameObject? meatOnGround;
    public GameObject? babyScreamSound;
    public GameObject? backgroundSoundHolder;
    public GameObject? kloakSoundHolder;
    public GameObject? OutsideSoundHolder;
    public bool endSceneRunning;

    /// <summary>The torture room: the iron lady closes on the player and Vekka laughs.</summary>
    public IEnumerator startEndScene()
    {
        OpenCinematic(GameOverScene1, fadeDown: [OutsideSoundHolder, kloakSoundHolder], fadeUp: backgroundSoundHolder);
        yield return new WaitForSeconds(12.2f);
        gameController?.GetComponent<tortyrtub>()?.shootSpak();
        yield return new WaitForSeconds(0.8f);
        ShowGameOver();
        yield return new WaitForSeconds(1f);
        vekkaLaughSound?.SetActive(true);
        yield return new WaitForSeconds(6f);
        ToMainMenu();
    }

    /// <summary>The sewer: the creature rises and takes the player; Grandpa laughs.</summary>
    public IEnumerator startEndScene2()
    {
        if (monster is not null && monsterPos is not null) monster.Transform.Position = monsterPos.Position;
        OpenCinematic(GameOverScene2, fadeDown: [OutsideSoundHolder, backgroundSoundHolder], fadeUp: kloakSoundHolder);
        yield return new WaitForSeconds(2f);
        monster?.SetActive(true);
        yield return new WaitForSeconds(15f);
        monsterAttackSound?.SetActive(true);
        monsterAnim?.Play(DayClips.MonsterAttack);
        yield return new WaitForSeconds(2.8f);
        ShowGameOver();
        yield return new WaitForSeconds(2.8f);
        granpaLaugh?.SetActive(true);
        yield return new WaitForSeconds(5f);
        ToMainMenu();
    }

    /// <summary>The backyard: meat lands by the player and the baby comes running for it.</summary>
    public IEnumerator startEndScene3()
    {
        OpenCinematic(GameOverScene3, fadeDown: [kloakSoundHolder, backgroundSoundHolder], fadeUp: OutsideSoundHolder);
        yield return new WaitForSeconds(8f);
        meatOnGround?.SetActive(true);
        yield return new WaitForSeconds(4.8f);
        babyScreamSound?.SetActive(true);
        if (babyAnimEndScene is not null)
        {
            babyAnimEndScene.Play(DayClips.BabyWalk);
            babyAnimEndScene[DayClips.BabyWalk].Speed = 2f;
        }
        yield return new WaitForSeconds(0.9f);
        ShowGameOver();
        babyEatSound?.SetActive(true);
        yield return new WaitForSeconds(6f);
        ToMainMenu();
    }

    /// <summary>Practice's game over: the plain text for seven seconds.</summary>
    public IEnumerator gameOverNoVekka()
    {
        ShowGameOver();
        yield return new WaitForSeconds(4f);
        yield return new WaitForSeconds(3f);
        ToMainMenu();
    }

    private void OpenCinematic(GameObject? set, GameObject?[] fadeDown, GameObject? fadeUp)
    {
        foreach (var name in RagdollNames)
        {
            if (Find(name) is { } ragdoll) Destroy(ragdoll);
        }
        endSceneRunning = true;
        foreach (var still in (GameObject?[])[playerInBed, pianoSound, diskSound, snarkSound, vekka, granpa, baby, musicHolder])
        {
            still?.SetActive(false);
        }
        set?.SetActive(true);
        foreach (var holder in fadeDown) DayEndResets.FadeAmbience(holder, up: false);
        DayEndResets.FadeAmbience(fadeUp, up: true);
        blackScreenTexture?.CrossFadeAlpha(0f, SetFadeIn);
    }

    private void ShowGameOver()
    {
        blackScreenGameOver?.SetActive(true);
        gameOverText?.SetActive(true);
    }

    private void ToMainMenu() => gameController?.GetComponent<FetchAds>()?.toMainMenu();
}
