namespace Brontal.Content;

// What pop-ups differ in, and the pieces that several of them have.
public static partial class Kit
{
    /// <summary>The height of the main screen's strip of coins and diamonds.</summary>
    public const float PurseHeight = 144;

    /// <summary>From the bottom of a pop-up to its last buttons.</summary>
    public const float FootMargin = 48;

    extension(SceneObject self)
    {
        /// <summary>Turns a pop-up's dimmed backdrop into its back button.</summary>
        public SceneObject WithBackButton() => self.Altering("MaskBtn", dimmer => dimmer.Named("BackBtn"));

        /// <summary>For a pop-up that only its main button closes.</summary>
        public SceneObject WithoutCloseButton() => self.Altering("CloseBtn", close => close.Hidden());

        /// <summary>For a pop-up whose logic writes the title under a name of its own.</summary>
        public SceneObject WithTitleNamed(string name) => self.Altering("TitleText", title => title.Named(name));

        /// <summary>Leaves the coins and diamonds lit above a pop-up in which they are spent, though out of reach.</summary>
        public SceneObject UnderPurse() => self
            .Altering("MaskBtn", dimmer => dimmer.Fill(0, PurseHeight, 0, 0))
            .With(Group("PurseGuard").Band(0, PurseHeight).Carrying(new Empty4Raycast()));

        /// <summary>Places the last button of a pop-up, or the last line of them.</summary>
        public SceneObject AtFoot(float height = ButtonHeight) => self.BottomBand(FootMargin, height, PopupMargin);
    }

    /// <summary>A red flag that hangs from its parent's top edge.</summary>
    public static SceneObject Ribbon(string textName, int textId, int size = 28) => Shape("Ribbon", Palette.AlertFace)
        .Tuned<Panel>(panel => panel.Corners = new Corners(0, 0, size / 2, size / 2))
        .With(Lettering(textName, Look.Danger, size).Says(textId).Fill(12, 0, 12, 0));
}
