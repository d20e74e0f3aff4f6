using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The pause key (or Escape, or the pad's B) backs out of the option menu: on the menu it resumes
/// as the resume button does, on the leave question it answers no. A menu that opened (or came
/// back from the options screen) in this very frame ignores the press that brought it.
/// </summary>
public sealed class PauseMenuKeys : Behaviour
{
    public GameObject? optionMenu;
    public GameObject? areYouSureText;
    public clickResumeButton? resume;
    public AreYouSureNo? no;

    private bool _menuWasShown;
    private bool _questionWasShown;

    protected override void Update()
    {
        var menuShown = optionMenu is { ActiveInHierarchy: true };
        var questionShown = areYouSureText is { ActiveInHierarchy: true };
        var input = World.Input;
        if (input.GetActionDown(InputAction.Pause) || input.GetKeyDown(Key.Escape))
        {
            if (menuShown && _menuWasShown) resume?.TaskOnClick();
            else if (questionShown && _questionWasShown) no?.TaskOnClick();
        }
        _menuWasShown = optionMenu is { ActiveInHierarchy: true };
        _questionWasShown = areYouSureText is { ActiveInHierarchy: true };
    }
}
