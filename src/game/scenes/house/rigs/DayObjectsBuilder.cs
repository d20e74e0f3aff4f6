using FiveDays.Engine;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The holders of the five item layouts, each with its parts and its second-key and extreme
/// holders, all hidden until a game switches its layout on; wired into <see cref="startNewDay"/>.
/// Each holder stands at the world's origin under <c>parent</c>, so the items the house puts in
/// it keep their world positions.
/// </summary>
public static class DayObjectsBuilder
{
    public static void Build(GameObject parent, startNewDay days)
    {
        GameObject Holder(string name)
        {
            var holder = parent.World.CreateObject(name, parent);
            holder.SetActive(false);
            return holder;
        }

        days.OP1 = Holder("OP1");
        days.OP1_1 = Holder("OP1_1");
        days.OP1_2 = Holder("OP1_2");
        days.OP1_3 = Holder("OP1_3");
        days.OP1_4 = Holder("OP1_4");
        days.OP1_5 = Holder("OP1_5");
        days.OP1_SecKey = Holder("OP1_SecKey");
        days.OP1_Extreme = Holder("OP1_Extreme");
        days.OP2 = Holder("OP2");
        days.OP2_1 = Holder("OP2_1");
        days.OP2_SecKey = Holder("OP2_SecKey");
        days.OP2_Extreme = Holder("OP2_Extreme");
        days.OP3 = Holder("OP3");
        days.OP3_1 = Holder("OP3_1");
        days.OP3_2 = Holder("OP3_2");
        days.OP3_3 = Holder("OP3_3");
        days.OP3_SecKey = Holder("OP3_SecKey");
        days.OP3_Extreme = Holder("OP3_Extreme");
        days.OP4 = Holder("OP4");
        days.OP4_1 = Holder("OP4_1");
        days.OP4_2 = Holder("OP4_2");
        days.OP4_3 = Holder("OP4_3");
        days.OP4_SecKey = Holder("OP4_SecKey");
        days.OP4_Extreme = Holder("OP4_Extreme");
        days.OP5 = Holder("OP5");
        days.OP5_1 = Holder("OP5_1");
        days.OP5_2 = Holder("OP5_2");
        days.OP5_SecKey = Holder("OP5_SecKey");
        days.OP5_Extreme = Holder("OP5_Extreme");
    }
}
