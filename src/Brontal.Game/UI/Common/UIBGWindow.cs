namespace VodoRizi.Runtime.UI;

/// <summary>The picture behind the launch screen.</summary>
public sealed class UIBGWindow : UIWindow
{
    [Widget(0)] internal TexturePicture m_BgRawImage = null!;

    private int m_TextureWidth = 2250;
    private int m_TextureHeight = 2250;

    protected override void OnInit()
    {
        // The picture is twice as high as the column is wide; a screen that is taller still enlarges it.
        var scale = Math.Max((float)Display.Height / Display.Width * 0.5f, 1);
        (m_TextureWidth, m_TextureHeight) = ((int)(m_TextureWidth * scale), (int)(m_TextureHeight * scale));
        m_BgRawImage.Rect.Size = new Vector2(m_TextureWidth, m_TextureHeight);
    }
}
