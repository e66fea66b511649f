/*
 * Sets the text, pictures, colours and placement of widgets, and passes over a null widget so that
 * callers need not check first. Fixed text goes straight to the label, while text of the Language
 * table goes through a TextExtend, added on demand, that remembers the key. Pictures loaded by
 * atlas name share a weak table holding the latest name asked for each picture. LoadImageInAtlas
 * writes the entry, SetImage removes it, and a finished load shows its sprite only while the entry
 * still matches.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace VodoRizi.Runtime;

public static partial class Utility
{
    /// <summary>Operations on widgets that do nothing for a missing one.</summary>
    public static class CanvasAPI
    {
        private const float FarOffScreen = -90000;

        // Loads answer in any order, and only the picture's latest request may show.
        private static readonly ConditionalWeakTable<Picture, string> s_WantedSprites = [];

        /// <summary>
        /// Null content keeps the old text, whereas an empty string clears it. Numbers are written
        /// in the invariant culture, so 1.5 reads "1.5" whatever the device's region.
        /// </summary>
        public static void SetText(Label? label, object? content)
        {
            if (content is not null)
                label?.Text = Convert.ToString(content, CultureInfo.InvariantCulture) ?? string.Empty;
        }

        /// <summary>Shows a row of the Language table, now and after every change of language.</summary>
        public static void SetLanguage(Label? label, int textKey, params object?[]? args) =>
            SetRichLanguageLine(label, textKey, 0, TextExtend.WholeText, args);

        /// <summary>
        /// The row's text is parted by '|' and lineIdx counts from 0. The name key of 0 means that
        /// no other row's text is put before the arguments.
        /// </summary>
        public static void SetLanguageLine(Label? label, int textKey, int lineIdx, params object?[]? args) =>
            SetRichLanguageLine(label, textKey, 0, lineIdx, args);

        /// <summary>Shows a row whose first argument is the text of another row.</summary>
        public static void SetRichLanguage(Label? label, int textKey, int nameKey, params object?[]? args) =>
            SetRichLanguageLine(label, textKey, nameKey, TextExtend.WholeText, args);

        public static void SetRichLanguageLine(Label? label, int textKey, int nameKey, int lineIdx, params object?[]? args) =>
            label?.GetOrAddComponent<TextExtend>()?.SetRich(textKey, nameKey, lineIdx, args);

        public static void SetImage(Picture? image, Sprite? sprite, bool nativeSize = false)
        {
            if (image is null)
                return;

            // Withdraws any atlas load still under way for this picture: its callback finds no
            // entry and leaves the sprite set here alone.
            s_WantedSprites.Remove(image);
            image.Sprite = sprite;
            if (nativeSize && sprite is not null)
                image.Rect.Size = sprite.NativeSize;
        }

        public static void SetRawImage(TexturePicture? image, Texture? texture, bool nativeSize = false)
        {
            image?.Texture = texture;
            if (nativeSize && texture is not null)
                image?.Rect.Size = new Vector2(texture.Width, texture.Height);
        }

        /// <summary>Shows the sprite named "atlas.sprite" once its atlas has loaded.</summary>
        public static void LoadImageInAtlas(Picture? image, string? atlasPathDotSpriteName, bool nativeSize = false)
        {
            // The name must split into exactly two parts: "ui.coin" passes, while "coin" and
            // "a.b.c" return here without a log and leave an earlier request standing.
            if (image is null || atlasPathDotSpriteName?.Split('.') is not [var atlasName, var spriteName])
                return;

            var path = AtlasIcon.PathOf(atlasName);
            // Recorded before the load starts, so that the callback finds the entry even if it
            // runs inside the LoadAsset call.
            s_WantedSprites.AddOrUpdate(image, atlasPathDotSpriteName);
            GameEntry.Resource.LoadAsset(path, typeof(SpriteAtlas), path, (asset, _) =>
            {
                // Names are compared, not requests. If "ui.coin" is asked for twice, the first
                // answer shows it and SetImage drops the entry, so the second changes nothing; if
                // "ui.gem" was asked for since, the answer for "ui.coin" is ignored.
                var isWanted = s_WantedSprites.TryGetValue(image, out var wanted) && wanted == atlasPathDotSpriteName;
                if (asset is SpriteAtlas atlas && isWanted && !image.IsDestroyed)
                    SetImage(image, atlas.GetSprite(spriteName), nativeSize);

                GameEntry.Resource.UnloadAsset(path);
            });
        }

        public static void SetSlider(Slider? slider, float value) => slider?.Value = Math.Clamp(value, 0, 1);

        public static void SetToggle(Toggle? toggle, bool value)
        {
            toggle?.IsOn = value;
            if (toggle?.Group is not null)
                toggle.Interactable = value;
        }

        public static void SetToggleGroup(Toggle? toggle, ToggleGroup? group) => toggle?.Group = group;

        public static void SetColor(Graphic? graphic, Color color) => graphic?.Color = color;

        public static void SetInput(TextField? field, string text) => field?.Text = text;

        public static void SetButtonEnabled(Selectable? selectable, bool enabled) => selectable?.Interactable = enabled;

        public static void SetAlpha(AlphaGroup? group, float alpha) => group?.Alpha = alpha;

        public static void SetAlpha(Graphic? graphic, float alpha) => graphic?.Color = graphic.Color.WithAlpha(alpha);

        public static void SetImageFill(Picture? image, float fillAmount) => image?.FillAmount = fillAmount;

        public static SceneObject? GetOverUI(Canvas? canvas, PointerData pointer) =>
            canvas is null ? null : HitTest.In(canvas, pointer.Position);

        public static void SetFullScreen(AnchoredRect? rect) => rect?.Stretch();

        /// <summary>
        /// Moves the rectangle 90000 units to the left and leaves its object active. The right side
        /// of the assignment is read in full first, so the size comes from the bounds as they were
        /// before the anchors met in the centre.
        /// </summary>
        public static void SetOutScreen(AnchoredRect? rect)
        {
            if (rect is null)
                return;

            (rect.Size, rect.AnchorMin, rect.AnchorMax) = (rect.Bounds.Size, new Vector2(0.5f), new Vector2(0.5f));
            rect.LocalPosition = new Vector3(FarOffScreen, 0, 0);
        }

        /// <summary>The mouse is the only finger, so every id asks about it.</summary>
        public static bool IsPointerOverObject(int fingerId = 0) => EventSystem.IsPointerOverInterface;
    }
}
