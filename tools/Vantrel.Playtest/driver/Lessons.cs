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
            var pressed = new List<string>();
            game.TapThroughRewards();
            while (pressed.Count < presses
                && game.Wait(0.5f).WaitUntil(() => game.Lesson is not { dummyButton: null }).Lesson is { } lesson)
            {
                pressed.Add(lesson.dummyButton!.Name);
                game.Tap(lesson.dummyButton.Ui.CanvasRect.Centre);
            }

            return pressed;
        }
    }
}
