using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Defence;

// Flights that home in on a target, on monster time, and act on arrival.
public sealed partial class WorkerSystem
{
    /// <summary>Below this squared distance, in square world units, a flight has arrived.</summary>
    private const float ArrivedSquared = 9.9999994e-11f;

    private const string FlightKeyPrefix = " DAS ";

    /// <summary>Launches a flight of the request's kind; without such a kind nothing flies and the action never runs.</summary>
    public void Start_Flay(LetsFlay request)
    {
        if (flayrs.Find(kind => kind.Item1 == request.ID) is not { } kind)
            return;

        var instance = kind.Item3?.Instantiate() ?? new SceneObject("NoneFlayer");
        var lifted = instance.Transform.ChildCount > 0 ? instance.Transform.Child(0) : null;
        request.flayer = kind.Item2;
        flayrs_Using.Add(new Trail_Shot_Item(NextKey(FlightKeyPrefix), request, instance.Transform, lifted));
        instance.Transform.Position = request._StartPosition;
        instance.Transform.LookAt(request._EndPosition);
    }

    /// <summary>Ends the flight with that key and destroys its instance.</summary>
    public void Trail_Shot_Get_Passiv(string key) => EndKeyed(flayrs_Using, key, static flight => (flight.Index, flight._transform));

    private void StepFlights() => StepEach(flayrs_Using, static (service, flight) => service.StepFlight(flight), this);

    private void StepFlight(Trail_Shot_Item flight)
    {
        var dt = DeltaTime.AIDeltaTime;
        ref var request = ref flight.Flayer;
        if (request.Hells?.transform.Exists() == true)
            request._EndPosition = request.Hells.transform.Position;

        flight.On_Lerp = Math.Min(flight.On_Lerp + request.Speed * dt, 1);
        var body = flight._transform;
        body.Position = Vector3.Lerp(body.Position, request._EndPosition, Math.Clamp(flight.On_Lerp, 0, 1));
        if (flight._Chaild_transform is { } lifted && request.flayer is { } curve)
            lifted.LocalPosition = new(0, curve.Evaluate(curve.EndTime * flight.On_Lerp * 2), 0);

        if (Vector3.DistanceSquared(body.Position, request._EndPosition) >= ArrivedSquared)
        {
            body.Object.SetActive(true);
            return;
        }

        Arrive(flight, ref request, dt);
    }

    private void Arrive(Trail_Shot_Item flight, ref LetsFlay request, float dt)
    {
        request.WaitBiforAction -= dt;
        if (request.WaitBiforAction < 0 && !flight.action_colled)
        {
            flight.action_colled = true;
            request.action?.Invoke();
        }

        if (!flight.action_colled)
            return;

        request.DragDeletTime -= dt;
        if (request.DragDeletTime < 0)
        {
            flight._transform.Object.SetActive(false);
            Trail_Shot_Get_Passiv(flight.Index);
        }
    }
}
