namespace Brightport.Game.Characters;

/// <summary>The volume round the hero in which passers-by greet him and vehicles and the metro are on offer.</summary>
public sealed class CharacterSensor : Component, IEnterListener, IStayListener
{
    public void OnEnter(Collider other)
    {
        if (other.Object.Parent?.Get<TalkingObject>() is { IsGreetingAvaible: true } talker)
            talker.TalkPhraseOfType(PhraseType.Greeting);
    }

    public void OnStay(Collider other)
    {
        var hub = PlayerInteractionsManager.Instance;
        var hero = PlayerManager.Instance.Player;
        if (other.Object.Parent?.Get<DrivableVehicle>() is { } vehicle)
        {
            if (hero.MoveToCar)
                hub.AddObstacle(vehicle);
            else
                hub.NewNearestVehicle(vehicle);
        }
        if (other.Object.Parent?.Get<Metro>() is { } entrance && !hero.IsFlying)
        {
            hub.SetMetroButtonActive(true);
            MetroManager.Instance.CurrentMetro = entrance;
        }
    }
}

/// <summary>Marks the collider by which zones and pickups know the hero.</summary>
public sealed class CharacterSource : Component;
