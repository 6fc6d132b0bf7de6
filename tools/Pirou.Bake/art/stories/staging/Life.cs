namespace Pirou.Bake;

/// <summary>The endless little motions that keep things and scenery from standing dead still.</summary>
internal static class Life
{
    /// <summary>A thing's own moves and its blink.</summary>
    /// <param name="whim">From 0 to 1; it puts the thing out of step with others.</param>
    public static void Give(Prop figure, Thing thing, float whim)
    {
        foreach (ThingMove move in thing.Moves)
        {
            Motion part = figure.Part(move.Part);
            float phase = move.Phase + whim * ThingMove.Loop / move.Period;
            if (move.Spins)
                part.Spin(-move.Period, phase);
            (Property Property, float Amount)[] swings =
            [
                (Property.Rotation, -move.Degrees), (Property.ScaleX, move.Stretch.X), (Property.ScaleY, move.Stretch.Y),
                (Property.X, move.Shift.X), (Property.Y, -move.Shift.Y),
            ];
            foreach ((Property property, float amount) in swings.Where(swing => swing.Amount != 0))
                part.Wave(property, amount, move.Period, phase);
        }

        if (thing.Figure.Parts.Any(part => part.Name == Thing.Eyes))
            figure.Part(Thing.Eyes).Blink(3 + whim * 2, whim * 7);
    }

    /// <summary>A decoration's motion, which is given with y down.</summary>
    public static Motion Stirred(Motion motion, Stir stir, float phase) => stir switch
    {
        Stir.Sway sway => motion.Sway(sway.Degrees, stir.Period, phase),
        Stir.Spin => motion.Spin(-stir.Period),
        Stir.Bob bob => motion.Wave(Property.X, bob.Dx, stir.Period, phase).Bob(-bob.Dy, stir.Period, phase),
        Stir.Pulse pulse => motion.Throb(pulse.Amount, stir.Period, phase),
        Stir.Twinkle => motion.Cycle(Property.Opacity, stir.Period, phase, new(0, 1), new(0.5f, 0.25f, Ease.InOutSine), new(1, 1, Ease.InOutSine)),
        Stir.Drift drift => motion
            .Cycle(Property.X, stir.Period, phase, new(0, 0), new(1, drift.Dx))
            .Cycle(Property.Y, stir.Period, phase, new(0, 0), new(1, -drift.Dy))
            .Cycle(Property.Opacity, stir.Period, phase, new(0, 0), new(0.15f, 1), new(0.6f, 1), new(1, 0)),
        _ => throw new ArgumentException($"No motion is known for {stir}.", nameof(stir)),
    };
}
