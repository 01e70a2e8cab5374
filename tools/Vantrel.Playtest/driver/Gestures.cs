namespace Vantrel.Playtest;

/// <summary>What a player does with fingers. Points are canvas pixels from the top left.</summary>
/// <remarks>
/// Only a press waits for its button to settle (<see cref="ButtonWidget.SettleSeconds"/>), as a player's eye does:
/// <c>Press</c> and <c>Reach</c> here, and <c>FollowLesson</c>. A tap, a drag and each finger's own moves touch their
/// points at once, and a button there that has not settled swallows the touch. The monkey's presses and its way out,
/// the script's <c>tap</c> and <c>drag</c>, and the reward popup's tap anywhere are of this kind, and each says why.
/// The battle's fighter does not wait either: it leaves a button that has not settled alone until it has.
/// </remarks>
public static class Gestures
{
    private const int Thumb = 0;
    private const int Forefinger = 1;

    /// <summary>Longer than any button takes to come within reach and settle.</summary>
    private const float SettlingSeconds = 5;

    extension(GameDriver game)
    {
        /// <summary>Taps the middle of a widget once it is in view and settled, and then waits.</summary>
        /// <exception cref="PlaytestException">It is not there, or something else would take the touch.</exception>
        public GameDriver Press(string path, float thenWait = 1) => game.Tap(game.Reach(path)).Wait(thenWait);

        /// <summary>Presses a button that is already known, as soon as nothing is in its way and it has settled.</summary>
        /// <exception cref="PlaytestException">It did not come within reach.</exception>
        public GameDriver Press(ButtonWidget button)
        {
            game.WaitUntil(IsInReach, SettlingSeconds, $"{button.Owner} to come within reach");
            return game.Tap(game.Settled(button.Owner)).Step();

            bool IsInReach()
            {
                var isInReach = button.IsLive && Reachability.IsReachable(button.Owner);
                if (!isInReach)
                {
                    Reachability.ScrollTo(button.Owner);
                }

                return isInReach;
            }
        }

        /// <summary>
        /// Scrolls a widget into view, waits as a player would until it has settled there, and gives the point at which
        /// a finger would reach it.
        /// </summary>
        public Vector2 Reach(string path)
        {
            var candidates = WidgetPath.Require(path);
            if (candidates.Find(Reachability.IsReachable) is { } inView)
            {
                return game.Settled(inView);
            }

            foreach (var candidate in candidates.Where(Reachability.ScrollTo))
            {
                game.Step();
                if (Reachability.IsReachable(candidate))
                {
                    return game.Settled(candidate);
                }
            }

            throw new PlaytestException($"{candidates[0]} cannot be pressed: {Reachability.Obstacle(candidates[0])}");
        }

        public GameDriver Tap(float x, float y) => game.Tap(new Vector2(x, y));

        /// <summary>Touches the point at once, whatever lies there, in two frames.</summary>
        public GameDriver Tap(Vector2 point) => game.FingerDown(point).FingerUp(point);

        /// <summary>Draws a finger along at an even speed and lifts it still moving, which flings a list.</summary>
        public GameDriver Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
        {
            game.FingerDown(from);
            foreach (var share in SharesOver(seconds))
            {
                game.FingerMove(Vector2.Lerp(from, to, share));
            }

            return game.FingerUp(to);
        }

        /// <summary>Moves two fingers about the screen's middle from one distance apart to another; wider zooms in.</summary>
        public GameDriver Pinch(float fromGap, float toGap, float seconds = 0.3f)
        {
            var screen = game.Runtime.Screen;
            Both(screen.Press, fromGap);
            foreach (var share in SharesOver(seconds))
            {
                Both(screen.Move, float.Lerp(fromGap, toGap, share));
            }

            Both(screen.Release, toGap);
            return game;

            void Both(Action<int, Vector2> report, float gap)
            {
                report(Thumb, Canvas.Size / 2 - new Vector2(gap / 2, 0));
                report(Forefinger, Canvas.Size / 2 + new Vector2(gap / 2, 0));
                game.Step();
            }
        }

        /// <summary>Turns the mouse wheel, up for a positive number, and waits.</summary>
        public GameDriver Wheel(Vector2 point, float notches, float thenWait = 1)
        {
            game.Runtime.Screen.Wheel(point, notches);
            return game.Wait(thenWait);
        }

        /// <summary>This and the next two each take one frame.</summary>
        public GameDriver FingerDown(Vector2 point, int finger = Thumb)
        {
            game.Runtime.Screen.Press(finger, point);
            return game.Step();
        }

        public GameDriver FingerMove(Vector2 point, int finger = Thumb)
        {
            game.Runtime.Screen.Move(finger, point);
            return game.Step();
        }

        public GameDriver FingerUp(Vector2 point, int finger = Thumb)
        {
            game.Runtime.Screen.Release(finger, point);
            return game.Step();
        }

        /// <summary>Waits, as a player's eye does, until a finger that came down on the widget would not be ignored.</summary>
        /// <returns>The point at which the finger would come down.</returns>
        internal Vector2 Settled(SceneObject widget)
        {
            game.WaitUntil(() => Reachability.IsSettled(widget), SettlingSeconds, $"{widget} to settle");
            return Reachability.Middle(widget);
        }
    }

    private static IEnumerable<float> SharesOver(float seconds)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds / Time.RealDelta));
        return Enumerable.Range(1, frames).Select(frame => (float)frame / frames);
    }
}
