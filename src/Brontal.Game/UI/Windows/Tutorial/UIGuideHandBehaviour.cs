namespace VodoRizi.Runtime.UI;

/// <summary>A pointing hand, and a hint that is typed out beside it.</summary>
public sealed class UIGuideHandBehaviour : UIBehaviour
{
    private const float TypingSeconds = 1;
    private const float Clearance = 28;

    /// <summary>How far the fingertip reaches in from the target's edge.</summary>
    private const float Reach = 20;

    [Widget(0)] internal Label m_GuideText = null!;
    [Widget(0)] internal SceneObject m_HandObj = null!;
    [Widget(1)] internal SceneObject m_TextObj = null!;

    private GuideData? m_GuideData;

    private bool KeepsText => m_GuideData?.FollowsAtOnce() == true && m_GuideText.Text.Length > 0;

    public void SetGuideData(GuideData? step)
    {
        if (step is null)
            return;

        m_GuideData = step;
        SetActive(gameObject, KeepsText);
    }

    public void ShowUI()
    {
        if (m_GuideData is null)
            return;

        SetActive(gameObject, true);
        if (KeepsText)
            return;

        SetLanguage(m_GuideText, m_GuideData.GetGuideText());
        Tween.TypeText(m_GuideText, m_GuideText.Text, TypingSeconds);
    }

    public void HideUI()
    {
        SetActive(gameObject, false);
        if (!KeepsText)
            m_GuideText.Text = string.Empty;
        m_GuideData = null;
    }

    public void SetLocalPosition(float x, float y, float z) => transform.LocalPosition = new Vector3(x, y, z);

    /// <summary>Puts the fingertip on the target's edge, and the hint clear of both and within the screen.</summary>
    public void PointAt(Rect target)
    {
        // The hand is drawn pointing up, so the way it is turned says on which side it stands.
        var side = Vector2.Transform(-Vector2.UnitY, m_HandObj.Transform.LocalRotation);
        var toEdge = ((target.Size / 2) - new Vector2(Reach)) / Vector2.Abs(side);
        transform.Position = new Vector3(target.Centre + new Vector2(m_GuideData?.GetOffsetX() ?? 0, 0), 0);
        m_HandObj.Transform.LocalPosition = new Vector3(side * Math.Min(toEdge.X, toEdge.Y), 0);

        var (hand, screen) = (m_HandObj.Rect.WorldBounds, Display.Canvas);
        var room = (m_TextObj.Rect.Bounds.Size / 2) + new Vector2(Clearance);
        var above = Math.Max(target.Top, hand.Top) + room.Y;
        var below = Math.Min(target.Bottom, hand.Bottom) - room.Y;
        var goesBelow = above + room.Y > screen.Top || (side.Y < -0.5f && below - room.Y >= screen.Bottom);
        var x = Math.Clamp(target.Centre.X, screen.Left + room.X, screen.Right - room.X);
        m_TextObj.Transform.Position = new Vector3(x, goesBelow ? below : above, 0);
    }

    protected override void OnInit() => SetActive(gameObject, false);
}
