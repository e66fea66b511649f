/*
 * Reads touches by index, reaches the logic behind interface objects, and fetches text from a file
 * or the web. The touch methods share TouchOf, which gives null for an index without a touch, and
 * each turns that null into its own answer. LoadText is a coroutine that waits for the task of
 * ReadText.
 */
namespace VodoRizi.Runtime;

public static partial class Utility
{
    // Touches, the platform, and the logic behind interface objects.
    public static partial class EngineAPI
    {
        public static string PlatformFolderName => Device.Platform == DevicePlatform.IPhone ? "ios" : "android";

        public static bool GetMouseButtonDown(int id) => TouchOf(id)?.Phase == TouchPhase.Began;

        /// <summary>
        /// Also true while no touch has this index, so it tells that the finger is up and not only
        /// the moment it lifts.
        /// </summary>
        public static bool GetMouseButtonUp(int id) => TouchOf(id)?.Phase is null or TouchPhase.Ended;

        public static Vector3 GetMousePosition(int id) => new(TouchOf(id)?.Position ?? Vector2.Zero, 0);

        public static T? GetBehaviour<T>(SceneObject? target) where T : class =>
            target?.Get<CanvasBehaviour>()?.UIModuleInstance as T;

        public static T? GetWindiw<T>(SceneObject? target) where T : class => target?.Get<CanvasWindow>()?.UIModuleInstance as T;

        /// <summary>Copies a row, page or cell under the parent and returns its logic.</summary>
        public static T AddBehaviour<T>(SceneObject parent, Template template, string? name = null) where T : UIBehaviour
        {
            var copy = template.Build();
            copy.Name = name ?? copy.Name;
            SetParent(parent.Transform, copy.Transform);
            return GetBehaviour<T>(copy) ?? throw new GameException($"The template {template.Name} holds no {typeof(T).Name}.");
        }

        /// <summary>Fetches the text at a web or file address; the callback receives null when that fails.</summary>
        public static IEnumerator<Wait> LoadText(string assetPath, Action<string?>? callback)
        {
            var reading = ReadText(assetPath);
            // Polling once a frame, without blocking, keeps the callback in the coroutine's own
            // step; Result is read only after the task has completed.
            while (!reading.IsCompleted)
                yield return Wait.NextFrame;

            callback?.Invoke(reading.IsCompletedSuccessfully ? reading.Result : null);
        }

        private static async Task<string> ReadText(string assetPath)
        {
            // Parsed inside the async method, so a malformed address fails the task like a missing
            // file does, and LoadText hands its callback null.
            var address = new Uri(assetPath);
            if (address.IsFile)
                return await File.ReadAllTextAsync(address.LocalPath);

            using var client = new HttpClient();
            return await client.GetStringAsync(address);
        }

        private static Touch? TouchOf(int id) => id >= 0 && id < Input.TouchCount ? Input.GetTouch(id) : null;
    }
}
