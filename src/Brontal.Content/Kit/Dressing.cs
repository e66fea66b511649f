namespace Brontal.Content;

/// <summary>Adjusts what the kit has made. Every call returns its object, so that a window reads as one declaration.</summary>
public static class Dressing
{
    extension(SceneObject self)
    {
        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Hidden()
        {
            self.Active = false;
            return self;
        }

        public SceneObject With(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(self);
            return self;
        }

        public SceneObject Carrying(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        /// <summary>Changes the first such component on the object or under it.</summary>
        public SceneObject Tuned<T>(Action<T> change)
            where T : class
        {
            change(self.GetInChildren<T>() ?? throw new ContentException(self.Name, $"it has no {typeof(T).Name}"));
            return self;
        }

        /// <summary>Changes the first piece of that name.</summary>
        public SceneObject Altering(string name, Action<SceneObject> change)
        {
            change(self.SelfAndDescendants().First(piece => piece.Name == name));
            return self;
        }

        public SceneObject Tinted(Color colour) => self.Tuned<Graphic>(graphic => graphic.Color = colour);

        /// <summary>Makes a label show a row of the language table, in whatever language is chosen.</summary>
        public SceneObject Says(int textId) =>
            self.Tuned<Label>(label => label.Object.Add(new TextExtend { m_DefaultKey = textId }));

        public SceneObject Bold() => self.Tuned<Label>(label => label.Bold = true);

        public SceneObject Capitals() => self.Tuned<Label>(label => (label.UpperCase, label.LetterSpacing) = (true, 1.5f));

        public SceneObject OneLine() => self.Tuned<Label>(label => label.Wrap = false);

        public SceneObject Aligned(Align alignment) => self.Get<LayoutGroup>() is not null
            ? self.Tuned<LayoutGroup>(layout => layout.Alignment = alignment)
            : self.Tuned<Label>(label => label.Alignment = alignment);

        /// <summary>Lets the pointer through to what lies behind.</summary>
        public SceneObject Untouchable()
        {
            foreach (var graphic in self.GetAllInChildren<Graphic>())
                graphic.RaycastTarget = false;
            return self;
        }

        /// <summary>Lets a button count every press, however fast they come.</summary>
        public SceneObject Repeating() => self.Tuned<ButtonExtend>(button => button.m_Repeats = true);
    }
}
