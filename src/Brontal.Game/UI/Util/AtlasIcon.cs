namespace VodoRizi.Runtime.UI;

/// <summary>Shows a sprite of an atlas that loads in the background, and holds that atlas until it is released.</summary>
/// <remarks>Every load is given back exactly once, and the answer to an earlier request never reaches the picture.</remarks>
/// <param name="missingSpriteLine">Logged with the atlas's path, in place of the usual line, when it lacks the sprite.</param>
public sealed class AtlasIcon(Picture image, string? missingSpriteLine = null)
{
    private Request? m_Wanted;
    private Request? m_Shown;
    private string? m_AssetPath;

    public static string PathOf(string atlasName) => Utility.TextAPI.Format(AssetDefine.AtlasPath, atlasName);

    /// <summary>Sets a sprite of a loaded atlas; one that is missing is logged and leaves the picture transparent.</summary>
    public static void SetSprite(Picture image, SpriteAtlas atlas, string spriteName, bool nativeSize = false)
    {
        var sprite = atlas.GetSprite(spriteName);
        SetAlpha(image, sprite is null ? 0 : 1);
        if (sprite is null)
            GameEntry.Logger.Error("{0} 精灵图片不存在 ", spriteName);
        else
            SetImage(image, sprite, nativeSize);
    }

    public void Show(string atlasName, string spriteName, bool nativeSize = false)
    {
        Release();
        m_Wanted = new Request(PathOf(atlasName), spriteName, nativeSize);

        // The same icon stays up while it loads again; another one's must not stand in for it.
        if (m_Wanted != m_Shown)
        {
            m_Shown = null;
            SetAlpha(image, 0);
        }

        GameEntry.Resource.LoadAsset(m_Wanted.Path, typeof(SpriteAtlas), m_Wanted, LoadAtlasFinish);
    }

    public void Release()
    {
        GameEntry.Resource.UnloadAsset(m_AssetPath);
        (m_Wanted, m_AssetPath) = (null, null);
    }

    private void LoadAtlasFinish(object? asset, object? userData)
    {
        if (userData is not Request request)
            return;

        if (!ReferenceEquals(request, m_Wanted) || asset is not SpriteAtlas atlas)
        {
            GameEntry.Resource.UnloadAsset(request.Path);
            return;
        }

        (m_Shown, m_AssetPath) = (request, request.Path);
        if (missingSpriteLine is not null && atlas.GetSprite(request.SpriteName) is null)
            GameEntry.Logger.Error(missingSpriteLine, request.Path);
        else
            SetSprite(image, atlas, request.SpriteName, request.NativeSize);
    }

    private sealed record Request(string Path, string SpriteName, bool NativeSize);
}
