namespace Pirou.Game;

/// <summary>A countdown that its owner feeds with frame time and polls.</summary>
public sealed class Timer
{
    private const float Parked = -1;

    private float m_Time;
    private float m_LastTime = Parked;
    private float m_TotalTime;
    private bool m_Enable = true;

    /// <summary>For the owner alone: the timer counts down whatever this says.</summary>
    public bool IsEnabled { get => m_Enable; set => m_Enable = value; }

    public void SetCountDown(float seconds) => m_Time = m_LastTime = m_TotalTime = seconds;

    public void Update(float dt)
    {
        m_LastTime = m_Time;
        m_Time = m_Time > 0 ? m_Time - dt : Parked;
    }

    /// <summary>True once when the count runs out, and once for a timer that is new or was started with zero.</summary>
    public bool IsJustDone()
    {
        bool isDue = (m_Time <= 0 && m_Time != m_LastTime) || (m_Time == 0 && m_LastTime == 0);
        if (isDue)
            m_Time = m_LastTime = Parked;
        return isDue;
    }

    public bool IsDone() => m_Time <= 0;

    /// <summary>The share of the count that has passed; more than 1 once it has run out.</summary>
    public float GetPercent() => m_TotalTime == 0 ? 1 : 1 - m_Time / m_TotalTime;

    /// <summary>The seconds left.</summary>
    public float GetExistTime() => m_Time;

    public void SetExistTime(float seconds) => m_Time = seconds;
}
