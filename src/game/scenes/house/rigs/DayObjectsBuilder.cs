using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The holders of the five item layouts, each with its parts and its second-key and extreme
/// holders, all hidden until a game switches its layout on; wired into <see cref="startNewDay"/>.
/// The items themselves go inside the holders; until then each holder shows a small marker box in
/// its layout's colour, in a row under <c>parent</c>.
/// </summary>
public static class DayObjectsBuilder
{
    public const float MarkerSize = 0.15f;

    private static readonly Color[] LayoutColors =
    [
        new(0.9f, 0.3f, 0.3f), new(0.3f, 0.9f, 0.3f), new(0.3f, 0.4f, 0.95f), new(0.95f, 0.85f, 0.3f), new(0.8f, 0.3f, 0.9f),
    ];

    public static void Build(GameObject parent, startNewDay days)
    {
        GameObject Holder(int layout, string name, int slot)
        {
            var holder = parent.World.CreateObject(name, parent);
            holder.Transform.LocalPosition = new Vector3(slot * 0.3f, 0f, layout * 0.4f);
            var marker = parent.World.CreateObject("Marker", holder);
            marker.Transform.LocalScale = new Vector3(MarkerSize);
            marker.AddComponent<MeshRenderer>().Material = new Material(Shader.Standard) { Color = LayoutColors[layout - 1] };
            holder.SetActive(false);
            return holder;
        }

        days.OP1 = Holder(1, "OP1", 0);
        days.OP1_1 = Holder(1, "OP1_1", 1);
        days.OP1_2 = Holder(1, "OP1_2", 2);
        days.OP1_3 = Holder(1, "OP1_3", 3);
        days.OP1_4 = Holder(1, "OP1_4", 4);
        days.OP1_5 = Holder(1, "OP1_5", 5);
        days.OP1_SecKey = Holder(1, "OP1_SecKey", 6);
        days.OP1_Extreme = Holder(1, "OP1_Extreme", 7);
        days.OP2 = Holder(2, "OP2", 0);
        days.OP2_1 = Holder(2, "OP2_1", 1);
        days.OP2_SecKey = Holder(2, "OP2_SecKey", 6);
        days.OP2_Extreme = Holder(2, "OP2_Extreme", 7);
        days.OP3 = Holder(3, "OP3", 0);
        days.OP3_1 = Holder(3, "OP3_1", 1);
        days.OP3_2 = Holder(3, "OP3_2", 2);
        days.OP3_3 = Holder(3, "OP3_3", 3);
        days.OP3_SecKey = Holder(3, "OP3_SecKey", 6);
        days.OP3_Extreme = Holder(3, "OP3_Extreme", 7);
        days.OP4 = Holder(4, "OP4", 0);
        days.OP4_1 = Holder(4, "OP4_1", 1);
        days.OP4_2 = Holder(4, "OP4_2", 2);
        days.OP4_3 = Holder(4, "OP4_3", 3);
        days.OP4_SecKey = Holder(4, "OP4_SecKey", 6);
        days.OP4_Extreme = Holder(4, "OP4_Extreme", 7);
        days.OP5 = Holder(5, "OP5", 0);
        days.OP5_1 = Holder(5, "OP5_1", 1);
        days.OP5_2 = Holder(5, "OP5_2", 2);
        days.OP5_SecKey = Holder(5, "OP5_SecKey", 6);
        days.OP5_Extreme = Holder(5, "OP5_Extreme", 7);
    }
}
