using Verrow;

/// <summary>The garage's camera: it orbits the bike under a drag, and fades the menus meanwhile.</summary>
public sealed class Rotation : Singleton<Rotation>
{
    /// <summary>The yaw of the bike view, in degrees.</summary>
    public const float HomeYaw = 15;

    private const float GlideSeconds = 0.5f;
    private const float DegreesAcrossWindow = 360;

    /// <summary>The pose of the upgrade view.</summary>
    public Node glovePos = null!;

    /// <summary>The pose of the bike view.</summary>
    public Node mainPos = null!;
    public Node target = null!;
    public float distance = 5;
    public float xSpeed = 120;
    public float ySpeed = 100;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;
    public float inertiaDamping = 5;

    /// <summary>In pixels.</summary>
    public float dragThreshold = 5;
    public float velocitySpeed = 10;
    public float alphaSpeed = 10;
    public float speedCam = 10;
    public bool isBlockDrag;

    // Yaw and pitch, in degrees.
    private float x;
    private float y;
    private float xVelocity;
    private float yVelocity;
    private bool isDragging;
    private bool isGliding;

    /// <summary>Where the pointer went down, if that was on the scene and not on a screen's control.</summary>
    private Vector2? dragStartPos;
    private WidgetGroup menuMainCanvasGroup = null!;
    private WidgetGroup topCanvasGroup = null!;

    public CUSTOM_STATE curCus { get; private set; }

    /// <summary>The menu and the bar that fade while the bike turns, lent by the garage scene.</summary>
    public IMenuFade MenuFade { get; set; } = null!;

    // A dialog clears the flag when it closes, and that must not pull the camera out of the upgrade view.
    private bool IsFrozen => isBlockDrag || isGliding || curCus == CUSTOM_STATE.Upgrade;

    /// <summary>Freezes or frees the orbit, if there is a garage.</summary>
    public static void BlockDrag(bool blocked)
    {
        if (Instance.Exists())
        {
            Instance.isBlockDrag = blocked;
        }
    }

    /// <summary>Moves the camera to a view, if there is a garage.</summary>
    public static void ShowView(CUSTOM_STATE state)
    {
        if (Instance.Exists())
        {
            Instance.ChangCamCus(state);
        }
    }

    /// <summary>Undoes whatever another screen did to the camera.</summary>
    public static void Release()
    {
        BlockDrag(false);
        if (Instance.Exists() && Instance.curCus == CUSTOM_STATE.Upgrade)
        {
            Instance.ChangCamCus(CUSTOM_STATE.Bike);
        }
    }

    public void ChangCamCus(CUSTOM_STATE state)
    {
        curCus = state;
        if (state == CUSTOM_STATE.Bike)
        {
            (x, y) = (HomeYaw, Node.EulerAngles.X);
            GlideTo(mainPos, thenBlocked: false);
        }
        else if (state == CUSTOM_STATE.Upgrade)
        {
            isBlockDrag = true;
            GlideTo(glovePos, thenBlocked: true);
        }
    }

    protected override void OnStart()
    {
        Enabled = target.Exists();
        (x, y) = (Node.EulerAngles.Y, Node.EulerAngles.X);
        (menuMainCanvasGroup, topCanvasGroup) = (MenuFade.Menu, MenuFade.Bar);
    }

    protected override void OnAfterFrame()
    {
        float dt = Time.Delta;
        if (IsFrozen)
        {
            (isDragging, dragStartPos, xVelocity, yVelocity) = (false, null, 0, 0);
        }
        else if (dt > 0)
        {
            ReadPointer(dt);
            Orbit(dt);
        }

        Fade(menuMainCanvasGroup, dt);
        Fade(topCanvasGroup, dt);
    }

    private void ReadPointer(float dt)
    {
        if (Mouse.WasPressed)
        {
            dragStartPos = World.Current.UI.HitTest(Mouse.Position) is null ? Mouse.Position : null;
        }

        isDragging = Mouse.IsHeld && !Mouse.WasPressed && !TouchBlocker.IsScrolling && dragStartPos is { } start
            && (isDragging || Vector2.Distance(Mouse.Position, start) > dragThreshold);
        if (isDragging)
        {
            // Scaled so that the same drag gives the same turn in any window and at any frame rate.
            var axes = Mouse.Delta / World.Current.ScreenSize.X * DegreesAcrossWindow / (xSpeed * velocitySpeed * dt);
            (xVelocity, yVelocity) = (axes.X * xSpeed, -axes.Y * ySpeed);
        }
        else if (!Mouse.WasPressed && !Mouse.WasReleased)
        {
            xVelocity = Maths.Approach(xVelocity, 0, dt * inertiaDamping);
            yVelocity = Maths.Approach(yVelocity, 0, dt * inertiaDamping);
        }
    }

    private void Orbit(float dt)
    {
        x += xVelocity * dt * velocitySpeed;
        y = Math.Clamp(y - yVelocity * dt * velocitySpeed, yMinLimit, yMaxLimit);
        var wanted = Maths.Euler(y, x, 0);
        var place = target.Position + new Vec3d(0, 0, -distance).Rotated(wanted);
        Node.Rotation = Maths.Approach(Node.Rotation, wanted, speedCam * dt);
        Node.Position = Maths.Approach(Node.Position, place, speedCam * dt);
    }

    private void Fade(WidgetGroup group, float dt) =>
        group.Alpha = Maths.Approach(group.Alpha, isDragging ? 0 : 1, alphaSpeed * dt);

    private void GlideTo(Node pose, bool thenBlocked)
    {
        isGliding = true;
        Node.KillTweens();
        Node.TweenLocalAngles(pose.LocalEulerAngles, GlideSeconds);
        Node.TweenPosition(pose.Position, GlideSeconds)
            .OnComplete(() => (isGliding, isBlockDrag) = (false, thenBlocked));
    }
}
