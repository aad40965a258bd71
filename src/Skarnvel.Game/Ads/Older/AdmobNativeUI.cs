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

    /// <summary>Outlines the headline, in <see cref="color"/>, and logs where it lies.</summary>
    public bool isDebug;
    public Color color = new(1, 0, 0);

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
            if (isDebug)
            {
                DrawBox(CalcPositons());
            }

            SetActive(RouteController.Instance.ShowNativeBanner);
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

    protected override void OnUpdate()
    {
        if (nativeName == NativeUIName.Native_Inter && loadingNativeInter)
        {
            adLoading.Node.LocalEulerAngles += new Vector3(0, 0, rotateSpeed * Time.Delta);
        }
    }

    /// <summary>The headline's rectangle in the panel's space.</summary>
    private Rect CalcPositons()
    {
        rectTransform.UpdateLayout();
        Rect pixels = adHeadline.Widget.ScreenRect;
        var box = new Rect(rectTransform.FromScreen(pixels.Min), rectTransform.FromScreen(pixels.Max));
        Log.Info($"===== {box.PointAt(Anchor.TopLeft)} -- {box.PointAt(Anchor.BottomRight)}");
        return box;
    }

    private void DrawBox(Rect box)
    {
        Node.Find(colliderName)?.Destroy();
        Add(Widget.For(new Image(Plates.BlockRim) { Color = color }, colliderName)
            .Sized(box.Width, box.Height).Pin(Anchor.Center, box.Center.X, box.Center.Y));
    }
}
