namespace Pirou.Game;

/// <summary>The digits in the carousel's order.</summary>
public enum NUMBER_TYPE { ONE, TWO, THREE, FOUR, FIVE, SIX, SEVEN, EIGHT, NINE, ZERO }

// Each figure's animations, named as in its skeleton: idle, final, and waiting in the centre.
public enum ANIM_ONE { Tracing_1, Tracing_1_Final, Tracing_1_Wait }

public enum ANIM_TWO { Tracing_2, Tracing_2_Final, Tracing_2_Wait }

public enum ANIM_THREE { Tracing_3, Tracing_3_Final, Tracing_3_Wait }

public enum ANIM_FOUR { Tracing_4, Tracing_4_Final, Tracing_4_Wait }

public enum ANIM_FIVE { Tracing_5, Tracing_5_Final, Tracing_5_Wait }

public enum ANIM_SIX { Tracing_6, Tracing_6_Final, Tracing_6_Wait }

public enum ANIM_SEVEN { Tracing_7, Tracing_7_Final, Tracing_7_Wait }

public enum ANIM_EIGHT { Tracing_8, Tracing_8_Final, Tracing_8_Wait }

public enum ANIM_NINE { Tracing_9, Tracing_9_Final, Tracing_9_Wait }

public enum ANIM_ZERO { Tracing_0, Tracing_0_Final, Tracing_0_Wait }
