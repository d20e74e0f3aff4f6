using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The freeze trap: armed once it lies on a floor or gravel (green), it fires at Vekka, the player
/// or the spider stepping on it (red) with a burst of icy steam, freezing the player where he
/// stands. It is ready to fire again a few seconds later, once it lies armed again. While Vekka has
/// the player it does nothing.
/// </summary>
public sealed class freezeTrap : NoiseMaker
{
    public const float SteamSeconds = 3.5f;

    public Template? spawnObject;
    public GameObject? Vekka;
    public GameObject? gameController;
    public bool trapActivated;
    public GameObject? steam;
    public Texture? red;
    public Texture? green;
    public MeshRenderer? rend;
    public AudioClip? freezeSound;

    protected override void Start()
    {
        Vekka = Find(HouseNames.Vekka);
        gameController = Find(HouseNames.GameController);
        Show(red);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SurfaceTags.Floor) || other.CompareTag(SurfaceTags.Gravel))
        {
            trapActivated = true;
            Show(green);
            return;
        }
        var vekka = Vekka?.GetComponent<EnemyAIVekka>();
        if (vekka is { playerGetCaught: true } || !trapActivated) return;
        switch (other.Tag)
        {
            case TrapTags.Vekka:
                Fire();
                break;
            case HouseNames.PlayerTag:
                Fire();
                GetComponent<Rigidbody>()?.IsKinematic = true;
                gameController?.GetComponent<PlayerFreeze>()?.playerFreezeStuck();
                break;
            case TrapTags.Spider:
                Fire();
                GetComponent<Rigidbody>()?.IsKinematic = true;
                QuickMarker.CallVekka(this, Vekka, spawnObject);
                break;
        }
    }

    public IEnumerator timer()
    {
        yield return new WaitForSeconds(SteamSeconds);
        steam?.SetActive(false);
        GameObject.Tag = TrapTags.FreezeTrap;
    }

    private void Fire()
    {
        GameObject.Tag = GameObject.Untagged;
        trapActivated = false;
        steam?.SetActive(true);
        Show(red);
        PlayOnce(freezeSound);
        StartSequence(timer());
    }

    private void Show(Texture? texture)
    {
        if (rend is not null) rend.Material.MainTexture = texture;
    }
}
