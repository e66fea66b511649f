/*
 * Lays out the prize wheel's popup: the wheel on top, then a legend, the ways to pay and a note.
 * In Wheel the beam, pointer and rotor share the group Center, so turning that group turns them
 * together, while lamps, prizes and the spin button stay outside it. The prize slots are a
 * template from Assets, and a circle layout gives them their places. Lamps and layout both take
 * their count from UISpinWindow.SlotCount, so the two rings agree.
 */
namespace Brontal.Content;

/// <summary>The prize wheel. Its prizes stand upright on the face, so that they can be read while the rotor turns.</summary>
public sealed class WheelWindow : WindowRecipe<UISpinWindow>
{
    private const string Sheet = "Wheel";
    private const float Diameter = 1020;
    /// <summary>
    /// The 56 wide lamps reach from 455 to 511, right at the rim of the face, whose radius is 510.
    /// </summary>
    private const float LampRadius = 483;
    /// <summary>
    /// A slot of 136 spans 310 to 446, clear of the lamps outside it and of the rotor, whose radius
    /// is 230.
    /// </summary>
    private const float SlotRadius = 378;

    protected override Asset[] Assets => [new Template(Behaviour<UISpineItemBehaviour>(Slot()))];

    /// <summary>
    /// The bands follow one another from the top: the wheel ends at 1048, the legend runs from 1072
    /// to 1184, the payments from 1208 to 1348 and the note from 1360 to 1420. A change of Diameter
    /// therefore means moving all that follow. MaskClick is added last, to lie over the popup once
    /// it is shown.
    /// </summary>
    protected override SceneObject Build() => Popup(
        TextIds.WheelTitle,
        bodyHeight: 0,
        Wheel().At(Align.Top, 0, 28, Diameter, Diameter),
        Columns(
                "Legend",
                Meaning("TimeSkip", Text("SkipRateText", 30)),
                Meaning("Boost", Caption(TextIds.GoodsPitchBase + ItemIds.DoubleSpeed, 30, Palette.Text)))
            .Band(1072, 112, PopupMargin),
        Payments().Band(1208, 140, PopupMargin),
        Caption(TextIds.WheelNote).Band(1360, 60, PopupMargin))
        .Altering("Panel", panel => panel.At(Align.Centre, 0, 30, 1077, 1572))
        .UnderPurse()
        .With(Group("MaskClick").Carrying(new Empty4Raycast()).Hidden());

    private static SceneObject Wheel() => Group(
        "Wheel",
        Image("Face", Sheet, "Face"),
        Group("Lamps", Enumerable.Range(0, UISpinWindow.SlotCount).Select(Lamp)),
        Group(
            "Center",
            Image("Beam", Sheet, "Beam").At(Align.Centre, 0, -330, 200, 260),
            Image("Pointer", Sheet, "Pointer").At(Align.Centre, 0, -245, 120, 110),
            Image("Rotor", Sheet, "Rotor").Sized(460)).Sized(460),
        Group("CircleLayout").Carrying(new CircleLayoutGroup { radius = SlotRadius, childCount = UISpinWindow.SlotCount }),
        Pressable(
            "CenterImageBtn",
            Image("Hub", Sheet, "Hub"),
            Lettering("Spin", Look.Main, 54).Says(TextIds.Spin).Fill(20).Pulsing()).Sized(232));

    private static SceneObject Lamp(int slot)
    {
        // Y changes sign because GetPos counts it upwards and At downwards. The slot number,
        // always of two digits, becomes part of the lamp's name.
        var place = CircleLayoutGroup.GetPos(LampRadius, slot * UISpinWindow.SlotDegrees);
        return Image($"Item{slot:00}Image", Sheet, "Lamp").At(Align.Centre, place.X, -place.Y, 56, 56);
    }

    /// <summary>
    /// Both halos are 190 wide, so they show 27 beyond the slot on each side. The fading one is
    /// hidden and does not play by itself. The tag starts at 26 below the middle, over the lowest 8
    /// of the icon.
    /// </summary>
    private static SceneObject Slot() => Group(
        "Slot",
        Halo(Palette.Amber).Named("Tween").Sized(190).Hidden().Carrying(
            new TweenAnimation { Kind = TweenKind.Fade, From = new Vector3(0.8f), Duration = 0.35f, AutoPlay = false }),
        Halo(Color.Hex(0xFFE9A8), 0.75f).Named("Selected").Sized(190).Hidden(),
        Image("IconImage").At(Align.Centre, 0, -19, 106, 106),
        Shape("Tag", Palette.Backdrop.WithAlpha(0.82f), cut: 8).At(Align.Centre, 0, 44, 102, 36).With(Figure("NumText", 28)))
        .Sized(136);

    private static SceneObject Meaning(string drawing, SceneObject words) => Well(
        "Meaning",
        Drawing(drawing).At(Align.Left, 16, 0, 76, 76),
        words.Aligned(Align.Left).Fill(106, 6, 14, 6));

    private static SceneObject Payments() => Columns(
        "Payments",
        FaceButton(
            "OpenBtn",
            Look.Main,
            Lettering("Lettering", Look.Main, 48).Says(TextIds.FreeSpin).Band(14, 64),
            Text("TimeText", 32, Palette.Dark).Bold().Band(76, 44)),
        FaceButton("LeftBtn", Look.Advert, AdvertLine("Line", Lettering("LeftText", Look.Advert, 42).Says(TextIds.AdvertSpin), mark: 60)),
        ForDiamonds("RightBtn", "RightText"),
        ForDiamonds("DiamondBtn", "DiamondText"));

    /// <summary>
    /// The price text has a name of its own for each button, so the caller gives both names.
    /// </summary>
    private static SceneObject ForDiamonds(string name, string priceName) => LineButton(
        name,
        Look.Action,
        Lettering("Lettering", Look.Action, 42).Says(TextIds.Spin),
        Drawing("Diamond").Sized(56),
        Figure(priceName, 46, Palette.Dark));
}
