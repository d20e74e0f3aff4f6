using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Crouching, on the crouch button: the crouch key and the button toggle between standing and
/// crouching, which lowers the player's body, his head and his pace (the enemies' eyes and the
/// window read <see cref="PlayerHukarSig"/>); a capture makes him stand with <see cref="standUp"/>.
/// </summary>
public sealed class playerCrawl : Behaviour, ICrouchToggle, ICrouchState
{
    public const float StandingHeight = 2.4f;
    public const float CrouchingHeight = 1.3f;
    public const float StandingWalkSpeed = 6f;
    public const float CrouchingWalkSpeed = 1f;
    public static readonly Vector3 StandingHead = new(0f, 1.356f, 0f);
    public static readonly Vector3 CrouchingHead = new(0f, 0.506f, 0f);

    public GameObject? player;
    public Transform? playerHead;
    public GameObject? soundHolder;
    public bool PlayerHukarSig;
    public Image? PlayerButton;
    public Texture? sprite1;
    public Texture? sprite2;

    bool ICrouchState.PlayerHukarSig => PlayerHukarSig;

    public void crouching()
    {
        var crouch = !PlayerHukarSig;
        SetPosture(crouch);
        PlayerButton?.Sprite = crouch ? sprite2 : sprite1;
        Find(FirstPersonController_Egen.FootstepHolderName)?.GetComponent<Footsteps>()?.playerCrouching = crouch;
        var sounds = soundHolder?.GetComponent<soundEffects>();
        if (crouch) sounds?.hukarSig();
        else sounds?.standUp();
    }

    public void standUp()
    {
        SetPosture(crouch: false);
        soundHolder?.GetComponent<soundEffects>()?.standUp();
    }

    private void SetPosture(bool crouch)
    {
        player?.GetComponent<CharacterController>()?.Height = crouch ? CrouchingHeight : StandingHeight;
        player?.GetComponent<FirstPersonController_Egen>()?.m_WalkSpeed = crouch ? CrouchingWalkSpeed : StandingWalkSpeed;
        playerHead?.LocalPosition = crouch ? CrouchingHead : StandingHead;
        PlayerHukarSig = crouch;
    }
}
