namespace Pirou.Bake;

/// <summary>The light that starts a race or a launch.</summary>
internal static class TrafficLight
{
    /// <summary>Red from the start, then amber and green, with a beep for each.</summary>
    public static void Put(Stage stage, float amber, float green)
    {
        Prop light = stage.PutStandingFigure("props/road/trafficlight", Stage.Wing.X, Depth.Numeral);
        light.At(0.1f).PopIn().At(amber).Pulse(0.08f).At(green).Pulse(0.15f);
        light.Part("red").At(0.5f).Show().At(amber).Hide();
        light.Part("amber").At(amber).Show().At(green).Hide();
        light.Part("green").At(green).Show();
        stage.Sound(amber, "Beep");
        stage.Sound(green, "Ding");
    }
}
