using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>A paper note that shows one of four pictures, drawn when it is made.</summary>
public sealed class NoteChanging : Behaviour
{
    public Texture? Note1;
    public Texture? Note2;
    public Texture? Note3;
    public Texture? Note4;
    public MeshRenderer? rend;
    public float RandomNR;

    protected override void Awake()
    {
        rend = GetComponent<MeshRenderer>();
        RandomNR = Random.RangeInclusive(1, 4);
        var picture = RandomNR switch
        {
            1f => Note1,
            2f => Note2,
            3f => Note3,
            _ => Note4,
        };
        if (rend is not null) rend.Material.MainTexture = picture;
    }
}
