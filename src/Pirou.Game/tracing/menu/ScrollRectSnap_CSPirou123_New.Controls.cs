namespace Pirou.Game;

// What the menu's buttons and its scroll view call.
public sealed partial class ScrollRectSnap_CSPirou123_New
{
    /// <summary>The item tapped last.</summary>
    private int m_IndexPlaying;

    private string m_NameChooseCurrent = "";
    private Vector2 m_ScaleOldAlphaChoose;

    public void StartDrag()
    {
        m_IsDrag = m_dragging = true;
        MenuTracingControler.Instance?.ChangeAllNumberToIdle();
    }

    public void EndDrag()
    {
        TracingSounds.Play(TracingSounds.Slide);
        m_dragging = false;
    }

    public void NextAction() => StepBy(1);

    public void BackAction() => StepBy(-1);

    /// <summary>Bounces what was tapped, and moves the row one step towards the item of the same name.</summary>
    public void ChooseAlphabet(SceneObject? _Obj)
    {
        if (!_Obj.Exists())
        {
            Log.Error("Obj null");
            return;
        }

        m_IndexPlaying = Array.FindIndex(p_ListItem, item => item.Object.Name == _Obj.Name);
        if (m_IndexPlaying >= 0 && p_ListItem[m_IndexPlaying].Object.Position.X.CompareTo(m_RecItemMin.Object.Position.X) is int side and not 0)
            StepBy(side);

        if (_Obj.Name != m_NameChooseCurrent)
            (m_NameChooseCurrent, m_ScaleOldAlphaChoose) = (_Obj.Name, _Obj.LocalScale.XY);
        Vector2 usual = m_ScaleOldAlphaChoose;
        _Obj.TweenScale((usual + new Vector2(p_ValueZoomAlphaChoose)).WithZ(0), p_TimerZoomAlphaChoose)
            .Then(() => _Obj.TweenScale(usual.WithZ(0), p_TimerZoomAlphaChoose));
    }

    /// <summary>Opens a digit, if it is the one in the centre.</summary>
    public void OnClickButton(int number)
    {
        if (number != ChosenDigit)
            return;

        SceneTracingManager.p_idPrefabPlaying = number;
        MenuTracingControler.Instance?.ChangeScene(number);
    }

    public void OnClickHome()
    {
        TracingSounds.Play(TracingSounds.Home);
        CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_MENU_100);
    }

    /// <summary>For a control that should do nothing.</summary>
    public void OpenScenceTracing()
    {
    }

    /// <inheritdoc cref="OpenScenceTracing"/>
    public void OnClickScrollRect()
    {
    }

    private void StepBy(int items) => (m_IsDrag, m_minItem) = (false, (m_minItem + items + m_bttnLength) % m_bttnLength);
}
