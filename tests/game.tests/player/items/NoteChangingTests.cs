/*
 * Checks that a note's drawn number, 1 to 4, matches the picture on its material, and that all
 * four pictures get used.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Items;

public class NoteChangingTests
{
    [Fact]
    public void Each_note_shows_the_picture_it_drew_and_all_four_turn_up()
    {
        var world = new World();
        var pictures = new[] { Picture("Note1"), Picture("Note2"), Picture("Note3"), Picture("Note4") };
        var notes = new List<NoteChanging>();
        world.Build(() =>
        {
            // With four equally likely pictures, the chance that 60 notes miss one is about 4 ×
            // 0.75^60, roughly one in eight million.
            for (var i = 0; i < 60; i++)
            {
                var paper = world.CreateObject("note" + i);
                paper.AddComponent<MeshRenderer>().Material = new Material(Shader.Standard);
                var note = paper.AddComponent<NoteChanging>();
                (note.Note1, note.Note2, note.Note3, note.Note4) = (pictures[0], pictures[1], pictures[2], pictures[3]);
                notes.Add(note);
            }
        });
        world.Tick(0.02f);

        foreach (var note in notes)
        {
            Assert.InRange(note.RandomNR, 1f, 4f);
            Assert.Same(pictures[(int)note.RandomNR - 1], note.rend!.Material.MainTexture);
        }
        Assert.Equal(4, notes.Select(n => n.RandomNR).Distinct().Count());
    }

    /// <summary>
    /// A 2 by 2 picture at four bytes a pixel takes 16 bytes.
    /// </summary>
    private static Texture Picture(string name) => Texture.Generated(name, 2, 2, () => new byte[16]);
}
