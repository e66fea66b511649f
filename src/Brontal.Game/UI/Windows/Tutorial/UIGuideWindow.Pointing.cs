namespace VodoRizi.Runtime.UI;

// Finding a step's target, and keeping the guide button and the hand on it.
public sealed partial class UIGuideWindow
{
    // The hands at the sides are named for the way they point, and the positions for where a hand stands.
    [Widget(3)] internal SceneObject m_GuideLeftObj = null!;
    [Widget(4)] internal SceneObject m_GuideRightObj = null!;
    [Widget(5)] internal SceneObject m_GuideBottomObj = null!;
    [Widget(6)] internal SceneObject m_GuideBottomRightObj = null!;
    [Widget(7)] internal SceneObject m_GuideBottomLeftObj = null!;
    [Widget(8)] internal SceneObject m_GuideLeftHalfObj = null!;
    [Widget(9)] internal SceneObject m_GuideRightHalfObj = null!;
    [Widget(10)] internal SceneObject m_GuideBottomHalfObj = null!;

    private Dictionary<EGuideHandPosition, UIGuideHandBehaviour?> m_MapHandRight = [];
    private UIGuideHandBehaviour? m_CurrentHand;
    private IGuideActionFace? m_GuideCallback;
    private SceneObject? m_GuideScoureObj;
    private SceneObject? m_Target;
    private GuideLift? m_Lift;
    private Rect? m_LastPosition;
    private int m_TagetTimer = TimerManager.NoTimer;

    private bool IsTargetShown => m_Target is { ActiveInScene: true } && m_Lift is not { IsHomeShown: false };

    private static ButtonExtend? GuideButton(SceneObject? target) => target?.Get<ButtonExtend>();

    private static ToggleExtend? GuideToggle(SceneObject? target) => target?.Get<ToggleExtend>();

    private void InitHands() => m_MapHandRight = new Dictionary<EGuideHandPosition, SceneObject>
    {
        [EGuideHandPosition.Left] = m_GuideRightObj,
        [EGuideHandPosition.Right] = m_GuideLeftObj,
        [EGuideHandPosition.Bottom] = m_GuideBottomObj,
        [EGuideHandPosition.BottomLeft] = m_GuideBottomLeftObj,
        [EGuideHandPosition.BottomRight] = m_GuideBottomRightObj,
        [EGuideHandPosition.RightHalf] = m_GuideLeftHalfObj,
        [EGuideHandPosition.LeftHalf] = m_GuideRightHalfObj,
        [EGuideHandPosition.BottomHalf] = m_GuideBottomHalfObj,
    }.ToDictionary(hand => hand.Key, hand => GetBehaviour<UIGuideHandBehaviour>(hand.Value));

    private UIGuideHandBehaviour? GetHandObject(GuideData step) => m_MapHandRight.GetValueOrDefault(step.GetGuideHandPosition());

    /// <summary>Finds what to lift, what to point at and what to press; false when there is nothing to press.</summary>
    private bool GetGuideById(GuideData step)
    {
        m_Target = m_GuideScoureObj = step.GetGuideTarget();
        m_GuideCallback = step.GetUINormal() switch
        {
            EGuideUINormal.Button => GuideButton(m_Target),
            EGuideUINormal.Toggle => GuideToggle(m_Target),
            EGuideUINormal.Behaviour => GuideBehaviour(GetBehaviour<UIBehaviour>(m_Target)),
            _ => null,
        };
        return m_GuideCallback is not null;
    }

    private IGuideActionFace? GuideBehaviour(UIBehaviour? widget)
    {
        m_Target = widget?.GetGuideButton();
        if (m_Target is not null)
            return widget as IGuideActionFace;

        GameEntry.Logger.Error("引导关联的按钮为空");
        return null;
    }

    private void ShowStep(GuideData step)
    {
        // The cover takes clicks from the moment it shows the step that it is for, and no earlier.
        m_BgObj.Get<Graphic>()?.RaycastTarget = true;

        // The tip lies above the mask, where it would point at something that cannot be pressed.
        if (m_BgObj.Active)
            UIPartUnlockTipWindow.CloseIfShown();

        SetActive(m_MaskObj, true);
        SetActive(m_GuideBtn, true);
        m_CurrentHand = GetHandObject(step);
        m_CurrentHand?.SetGuideData(step);
        m_CurrentHand?.ShowUI();
        GameEntry.Event.FireNow(this, UIEvent.GuideMaskStart);
        m_TagetTimer = Every(TickMilliseconds, FollowTarget);
        FollowTarget();
    }

    private void FollowTarget()
    {
        if (m_Target is null || m_GuideScoureObj is null || !IsTargetShown)
        {
            FinishGuide();
            return;
        }

        if (m_Lift is { HasHomeMoved: true })
            PutBack();
        if (m_Lift is not null)
            return;

        var place = m_Target.Rect.WorldBounds;
        if (place == m_LastPosition)
        {
            // A drag that went on after the page had aligned its list may have left the target out of the list's view,
            // where no tap reaches it and the cover takes every drag: the list brings it back first.
            if (m_GuideScoureObj.GetInParents<ScrollView>()?.Reveal(m_GuideScoureObj.Rect) != true)
                MoveGuideObj(m_GuideScoureObj);
            return;
        }

        m_LastPosition = place;
        (m_GuideBtn.Rect.Size, m_GuideBtn.Transform.Position) = (place.Size, new Vector3(place.Centre, 0));
        m_CurrentHand?.PointAt(place);
    }

    private void MoveGuideObj(SceneObject source) => m_Lift = new GuideLift(source, m_RootObj);

    private void PutBack()
    {
        m_Lift?.PutBack();
        (m_Lift, m_LastPosition) = (null, null);
    }

    private void HideStep()
    {
        var wasShown = m_TagetTimer != TimerManager.NoTimer;
        StopTimer(ref m_TagetTimer);
        PutBack();
        m_CurrentHand?.HideUI();
        (m_CurrentHand, m_GuideCallback, m_Target, m_GuideScoureObj) = (null, null, null, null);
        SetActive(m_GuideBtn, false);
        SetActive(m_MaskObj, false);
        if (wasShown)
            GameEntry.Event.FireNow(this, UIEvent.GuideMaskEnd);
    }
}
