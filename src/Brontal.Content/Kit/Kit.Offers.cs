namespace Brontal.Content;

public static partial class Kit
{
    /// <summary>The height of the main screen's strip of coins and diamonds.</summary>
    public const float PurseHeight = 144;

    extension(SceneObject self)
    {
        /// <summary>Changes one named piece of a pop-up.</summary>
        public SceneObject Altering(string name, Action<SceneObject> change)
        {
            change(self.SelfAndDescendants().First(piece => piece.Name == name));
            return self;
        }

        /// <summary>Leaves the coins and diamonds lit above a pop-up in which they are spent, though out of reach.</summary>
        public SceneObject UnderPurse() => self
            .Altering("MaskBtn", dimmer => dimmer.Fill(0, PurseHeight, 0, 0))
            .With(Group("PurseGuard").Band(0, PurseHeight).Carrying(new Empty4Raycast()));

        /// <summary>Draws at another size a picture that the game gives the size of its sprite.</summary>
        public SceneObject Zoomed(float scale)
        {
            self.Transform.LocalScale = new Vector3(scale, scale, 1);
            return self;
        }
    }
}
