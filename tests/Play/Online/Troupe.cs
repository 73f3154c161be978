using System.Runtime.ExceptionServices;

namespace Quayside.Tests;

/// <summary>
/// Lets several robots play in one room at once. A robot's script steps its game until it is done, so each script gets a thread;
/// they take turns, one step's input each and always in the same order, so a run can be repeated.
/// </summary>
sealed class Troupe : IDisposable
{
    readonly TestRoom room;
    readonly List<Actor> actors = [];

    public Troupe(TestRoom room)
    {
        this.room = room;
        room.BeforeStep = () => actors.ForEach(actor => actor.TakeTurn());
    }

    public void Play(TestGame game, Action script)
    {
        Actor actor = new(game, script);
        game.StepTogether = actor.AwaitNextStep;
        actors.Add(actor);
    }

    /// <summary>Ends a game's script wherever it is.</summary>
    public void Dismiss(TestGame game)
    {
        var actor = actors.Single(actor => actor.Game == game);
        actors.Remove(actor);
        actor.Stop();
        game.StepTogether = room.Step;
    }

    public void Dispose()
    {
        while (actors.Count > 0) Dismiss(actors[0].Game);
    }

    sealed class Actor
    {
        readonly SemaphoreSlim turn = new(0), turnOver = new(0);
        ExceptionDispatchInfo? failure;
        bool stopping, finished;

        public Actor(TestGame game, Action script)
        {
            Game = game;
            new Thread(() => Run(script)) { IsBackground = true }.Start();
        }

        public TestGame Game { get; }

        public void TakeTurn()
        {
            if (finished) return;
            turn.Release();
            turnOver.Wait();
            failure?.Throw();
        }

        public void Stop()
        {
            stopping = true;
            TakeTurn();
        }

        public void AwaitNextStep()
        {
            if (!stopping)
            {
                turnOver.Release();
                turn.Wait();
            }
            if (stopping) throw new OperationCanceledException();
        }

        void Run(Action script)
        {
            turn.Wait();
            try
            {
                script();
            }
            catch (Exception exception)
            {
                if (!stopping) failure = ExceptionDispatchInfo.Capture(exception);
            }
            finished = true;
            turnOver.Release();
        }
    }
}
