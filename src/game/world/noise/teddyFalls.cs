using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The teddy that falls out of the house is put back at its reset point. The player still bumps
/// into it: nothing picks the teddy up, so pushing it is the only way to bring it to the cradle,
/// and a teddy he walked through could never get there.
/// </summary>
public sealed class teddyFalls : Behaviour
{
    public const string ResetPointName = "ObjectResetPoint";

    public GameObject? ParentObject;
    public Transform? objectResetPos;

    protected override void Start() => objectResetPos = Find(ResetPointName)?.Transform;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SurfaceTags.ResetFloor) && ParentObject is not null && objectResetPos is not null)
        {
            ParentObject.Transform.Position = objectResetPos.Position;
        }
    }
}
