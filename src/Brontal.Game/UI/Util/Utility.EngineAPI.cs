namespace VodoRizi.Runtime;

public static partial class Utility
{
    /// <summary>Operations on scene objects that do nothing for a missing one.</summary>
    public static partial class EngineAPI
    {
        /// <summary>Destroys the object at the start of the next frame.</summary>
        public static void Destory(SceneObject? target)
        {
            if (target is not null)
                App.Post(target.Destroy);
        }

        public static void DestoryImmediate(SceneObject? target) => target?.Destroy();

        public static SceneObject? AddChild(Transform? parent, Template? template)
        {
            if (parent is null || template is null)
                return null;

            var copy = template.Build();
            SetParent(parent, copy.Transform);
            return copy;
        }

        public static SceneObject? AddChild(Transform? parent, SceneObject? template) =>
            template is null ? null : AddChild(parent, new Template(template));

        /// <summary>Makes the child the parent's last one, at its origin, unturned and unscaled.</summary>
        public static void SetParent(Transform? parent, Transform? child)
        {
            if (parent is null || child is null)
                return;

            child.Object.SetParent(parent.Object);
            (child.LocalPosition, child.LocalRotation, child.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }

        public static void SetActive(SceneObject? target, bool value) => target?.Active = value;

        public static void SetActive(Component? component, bool value) => SetActive(component?.Object, value);

        public static void SetEnabled(Component? behaviour, bool value) => behaviour?.Enabled = value;

        public static void SetLocalScale(Component? component, Vector3 scale) => SetLocalScale(component?.Object, scale);

        public static void SetLocalScale(SceneObject? target, Vector3 scale) => target?.Transform.LocalScale = scale;

        public static void SetLocalPosition(Component? component, Vector3 position) =>
            component?.Transform.LocalPosition = position;

        public static void SetLocalRotation(Component? component, Vector3 degrees) =>
            component?.Transform.LocalEulerAngles = degrees;

        /// <summary>Finds a name or a path below the transform, or else below any of its descendants.</summary>
        public static Transform? GetChild(Transform? transform, string boneName) =>
            transform?.Object.SelfAndDescendants()
                .Select(each => each.Find(boneName)?.Transform).OfType<Transform>().FirstOrDefault();
    }
}
