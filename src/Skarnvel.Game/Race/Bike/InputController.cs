/*
 * Gathers pedal, steering, horn and wheelie input into static flags and a smoothed steering angle,
 * which the bike reads while it moves. Each frame with control on, keys that changed go through
 * Press to the same public methods that other callers can use directly, and only then are the
 * steering and its timers advanced. The pedals also move the rider's hands, while horn and wheelie
 * are passed straight to the bike. SetControllActive opens and closes this path, and ReleaseAll
 * brings the held input back to rest.
 */
using Verrow;

/// <summary>Turns the keys, the on-screen buttons and the tilt into the one input state that the race reads.</summary>
public sealed class InputController : Component
{
    // How fast the steering target moves, in multiples of the sensitivity.
    public const float ButtonRate = 0.7f;
    /// <summary>
    /// At the default sensitivity of 5 the target can move 35 a second, against 3.5 for buttons,
    /// which therefore need about 0.29 seconds from centre to full.
    /// </summary>
    public const float TiltRate = 7;

    private const float DefaultSensitivity = 5;
    public const float LeastSensitivity = 4;
    public const float GreatestSensitivity = 6;
    private const float SteerMemorySeconds = 0.25f;
    private const float FastTurnSeconds = 0.2f;
    private const float HeldGasAlpha = 0.8f;
    private const float HeldBrakeAlpha = 0.5f;

    /// <summary>The keys that count as pressed when they are already down as the race starts or goes on.</summary>
    private static readonly Key[] RidingKeys = [Key.W, Key.S, Key.A, Key.D, Key.Left, Key.Right];
    /// <summary>
    /// Must stay below RidingKeys: static fields are initialised in the order they are written, and
    /// this one copies the other.
    /// </summary>
    private static readonly Key[] AllKeys = [.. RidingKeys, Key.B, Key.V];

    public float tiltSensitivity = 5;

    /// <summary>Smoothed, from -1 for full left to 1 for full right.</summary>
    public static float steeringAngle;

    /// <summary>What <see cref="steeringAngle"/> follows.</summary>
    public static float steeringTemp;
    public static bool isGasPressed;
    public static bool isBrakePressed;
    public static bool isSteerLeftPressed;
    public static bool isSteerRightPressed;
    public static bool isSteerPressed;
    public static bool isTurnFast;
    public static float timeSteer;
    public static float timeNoSteer;

    public float sensitivity = DefaultSensitivity;
    public bool canControll;
    public ControllMode driveType;
    public BikeController bikeController = null!;

    // The on-screen pedals, which the HUD hands over for each race.
    public Image? imgGas;
    public Image? imgBrake;

    public static InputController Instance { get; private set; } = null!;

    public static bool IsSteer() => isSteerLeftPressed || isSteerRightPressed;

    public void GasPressed(bool isPressed)
    {
        // A press counts only while control is on, but a release gets through at any time, so
        // ReleaseAll also works after control has been switched off.
        isGasPressed = isPressed && canControll;
        Dim(imgGas, isGasPressed ? HeldGasAlpha : 1);
        if (isGasPressed)
        {
            HandAnimController.Instance.GasPress();
        }
        else
        {
            HandAnimController.Instance.GasRelease();
        }
    }

    public void BrakePressed(bool isPressed)
    {
        isBrakePressed = isPressed && canControll;
        Dim(imgBrake, isBrakePressed ? HeldBrakeAlpha : 1);
        if (isBrakePressed)
        {
            HandAnimController.Instance.BrakePress();
        }
        else
        {
            HandAnimController.Instance.BrakeRelease();
        }
    }

    /// <summary>
    /// Not tied to canControll as the pedals are, though the flag turns the steering only when
    /// OnUpdate gets past its own check.
    /// </summary>
    public void SteerLeftPressed(bool isPressed) => isSteerLeftPressed = isPressed;

    public void SteerRightPressed(bool isPressed) => isSteerRightPressed = isPressed;

    public void HornPressed(bool isPressed)
    {
        if (!isPressed)
        {
            bikeController.lightController.OnNormalLight();
            return;
        }

        bikeController.LaneAsk();
        bikeController.lightController.OnHeadLight();
        SoundController.Instance.PlaySound(Sound.BikeHorn);
    }

    public void FrontLiftPressed(bool isPressed)
    {
        if (isPressed)
        {
            bikeController.FrontLift();
        }
        else
        {
            bikeController.FrontLiftDown();
        }
    }

    /// <summary>Switching on takes up the profile's steering settings and the keys that are already down.</summary>
    public void SetControllActive(bool active)
    {
        // Set before the loop below, because GasPressed and BrakePressed would refuse a held key
        // while this is still false.
        canControll = active;
        if (!active)
        {
            return;
        }

        var player = DataManager.Instance._player;
        driveType = player.driveType;
        // A value outside 4 to 6 falls back to 5 and not to the nearer limit, so 7 gives 5.
        sensitivity = player.sensitivity is >= LeastSensitivity and <= GreatestSensitivity
            ? player.sensitivity
            : DefaultSensitivity;
        foreach (var key in RidingKeys)
        {
            // OnUpdate reacts only to changes, so a key held since before would otherwise do
            // nothing until it was let go and pressed again.
            if (Keyboard.IsHeld(key))
            {
                Press(key, true);
            }
        }
    }

    public void SetDriveType(ControllMode mode) => driveType = mode;

    /// <summary>
    /// Letting go of B and V here also lowers the wheel and restores the normal light. The steering
    /// snaps to centre without easing.
    /// </summary>
    public void ReleaseAll()
    {
        foreach (var key in AllKeys)
        {
            Press(key, false);
        }

        steeringAngle = steeringTemp = 0;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (!canControll)
        {
            return;
        }

        foreach (var key in AllKeys)
        {
            if (Keyboard.WasPressed(key) || Keyboard.WasReleased(key))
            {
                // With A and Left both down, releasing A still passes true, because Left is held.
                // A key without a twin is simply checked twice.
                Press(key, Keyboard.IsHeld(key) || Keyboard.IsHeld(TwinOf(key)));
            }
        }

        UpdateSteering(Time.Delta);
        UpdateSteerTimes(Time.Delta);
    }

    private static void Dim(Image? pedal, float alpha)
    {
        if (pedal.Exists())
        {
            pedal.Color = pedal.Color.WithAlpha(alpha);
        }
    }

    private static void UpdateSteerTimes(float dt)
    {
        (timeSteer, timeNoSteer) = IsSteer() ? (timeSteer + dt, 0f) : (0f, timeNoSteer + dt);
        // Bridges short gaps between turns: 0.2 seconds after letting go it is still true, at 0.3
        // it is false and stays so until the next steer.
        isSteerPressed = IsSteer() || (isSteerPressed && timeNoSteer <= SteerMemorySeconds);
        isTurnFast = timeSteer > FastTurnSeconds;
    }

    // The arrows steer as A and D do, so letting go of one of a pair leaves the lean to the other.
    private static Key TwinOf(Key key) => key switch
    {
        Key.A => Key.Left,
        Key.Left => Key.A,
        Key.D => Key.Right,
        Key.Right => Key.D,
        _ => key,
    };

    private void Press(Key key, bool isPressed)
    {
        switch (key)
        {
            case Key.W: GasPressed(isPressed); break;
            case Key.S: BrakePressed(isPressed); break;
            case Key.A or Key.Left: SteerLeftPressed(isPressed); break;
            case Key.D or Key.Right: SteerRightPressed(isPressed); break;
            case Key.B: FrontLiftPressed(isPressed); break;
            case Key.V: HornPressed(isPressed); break;
        }
    }

    private void UpdateSteering(float dt)
    {
        // Left wins when both sides are held. With a tilt sensitivity of 5, an X of 0.2 already
        // gives full steering. Any other mode aims at the present value, so the target stays where
        // it is.
        var (target, rate) = driveType switch
        {
            ControllMode.Button => (isSteerLeftPressed ? -1 : isSteerRightPressed ? 1 : 0, ButtonRate),
            ControllMode.Tilt => (Math.Clamp(World.Current.Input.Acceleration.X * tiltSensitivity, -1, 1), TiltRate),
            _ => (steeringTemp, 0f),
        };
        steeringTemp = Maths.MoveTowards(steeringTemp, target, sensitivity * rate * dt);
        // Follows the target moved just above, so the angle is smoothed twice: a steady step
        // first, then an easing that softens its start and end.
        steeringAngle = Maths.Approach(steeringAngle, steeringTemp, sensitivity * dt);
    }
}
