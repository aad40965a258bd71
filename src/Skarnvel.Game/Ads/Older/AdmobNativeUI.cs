namespace Verrow;

/// <summary>A native-ad frame of the older ads layer. No ad ever fills it, so a player never sees one.</summary>
public sealed partial class AdmobNativeUI : PopupBase
{
    private const float rotateSpeed = 100;
    private const string colliderName = "Headline_Collider";

    public NativeUIName nativeName;
    public int totalCountDown = 5;
    public bool loadingNativeInter;
    public Action? OnInterSuccess;

    /// <summary>The controller whose native-banner switch a banner panel follows.</summary>
    internal RouteController? heldBy;

    /// <summary>An ad has loaded into the panel; until one has, the panel draws no frame.</summary>
    private bool holdsAnAd;

    /// <summary>Outlines the headline, in <see cref="color"/>, and logs where it lies.</summary>
    public bool isDebug;
    public Color color = new(1, 0, 0);

    // The corners of the headline's outline, in the panel's space.
    public Vector3 V3TopLeft;
    public Vector3 V3TopRight;
    public Vector3 V3BottomLeft;
    public Vector3 V3BottomRight;

    private Image adLoading = null!;
    private Button btnClose = null!;
    private Label txtClose = null!;

    public void OnNativeClose()
    {
        if (nativeName == NativeUIName.Native_Inter)
        {
            Hide(() =>
            {
                OnInterSuccess?.Invoke();
                Node.Destroy();
            });
        }
    }

    public void OnClickBanner() { }

    internal void OnNativeLoaded()
    {
        if (nativeName == NativeUIName.Native_Inter)
        {
            loadingNativeInter = false;
            adLoading.SetActive(false);
        }
        else if (nativeName == NativeUIName.Native_Banner)
        {
            holdsAnAd = true;
            frame.SetActive(true);
            if (isDebug)
            {
                CalcPositons();
                DrawBox();
            }

            SetActive(heldBy is { ShowNativeBanner: true });
        }
    }

    internal IEnumerator<Wait> ShowCloseButton()
    {
        txtClose.Text = $"{totalCountDown}";
        yield return Wait.Seconds(1);
        btnClose.Interactable = false;
        for (int left = totalCountDown; left > 0; left--)
        {
            txtClose.Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        txtClose.Text = "X";
        btnClose.Interactable = true;
    }

    // The frame is drawn only round an ad: the panel may be up while it holds none, and then shows nothing.
    protected override void OnEnable()
    {
        base.OnEnable();
        frame.SetActive(holdsAnAd);
    }

    protected override void OnUpdate()
    {
        if (nativeName == NativeUIName.Native_Inter && loadingNativeInter)
        {
            adLoading.Node.LocalEulerAngles += new Vector3(0, 0, rotateSpeed * Time.Delta);
        }
    }

    /// <summary>Takes the corners of the outline from where the headline now lies.</summary>
    private void CalcPositons()
    {
        rectTransform.UpdateLayout();
        Rect pixels = adHeadline.Widget.ScreenRect;
        (Vector2 min, Vector2 max) = (rectTransform.FromScreen(pixels.Min), rectTransform.FromScreen(pixels.Max));
        V3TopLeft = new(min.X, max.Y, 0);
        V3TopRight = new(max.X, max.Y, 0);
        V3BottomLeft = new(min.X, min.Y, 0);
        V3BottomRight = new(max.X, min.Y, 0);
        if (isDebug)
        {
            Log.Info($"===== {V3TopLeft} -- {V3BottomRight}");
        }
    }

    /// <summary>Outlines the corners as they stand, reusing the outline that an earlier call made.</summary>
    private void DrawBox()
    {
        var box = new Rect(new(V3BottomLeft.X, V3BottomLeft.Y), new(V3TopRight.X, V3TopRight.Y));
        if (Node.Find(colliderName)?.Get<Image>() is not { } outline)
        {
            Add(outline = Widget.For(new Image(Plates.BlockRim) { Color = color }, colliderName));
        }

        outline.Sized(box.Width, box.Height).Pin(Anchor.Center, box.Center.X, box.Center.Y);
    }
}
