using Vantrel.Tutorial;

namespace Vantrel.Playtest;

/// <summary>Following the tutorial.</summary>
public static class Lessons
{
    extension(GameDriver game)
    {
        /// <summary>The overlay, while it dims the screen.</summary>
        public TutorialBehaviour? Lesson => Scenes.FindAll<TutorialBehaviour>().FirstOrDefault();

        /// <summary>Takes any gift, and presses what the arrow points at until the overlay has gone.</summary>
        /// <returns>The names of what was pressed.</returns>
        public List<string> FollowLesson(int presses = int.MaxValue)
        {
            const int TriesOnOneButton = 10;
            var pressed = new List<string>();
            var (last, tries) = (default(ButtonWidget), 0);
            game.TapThroughRewards();
            while (pressed.Count < presses
                && game.Wait(0.5f).WaitUntil(() => game.Lesson is not { dummyButton: null }).Lesson is { } lesson)
            {
                var button = lesson.dummyButton!;
                (last, tries) = (button, button == last ? tries + 1 : 1);
                if (tries > TriesOnOneButton)
                {
                    throw new PlaytestException($"the lesson points at {button.Owner} in vain: {Reachability.Obstacle(button.Owner)}");
                }

                if (tries == 1)
                {
                    pressed.Add(button.Name);
                }

                game.Tap(game.Settled(button.Owner));
            }

            return pressed;
        }
    }
}
