using Homeroom.Engine.Core;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;

namespace Homeroom.Game.Driving;

/// <summary>
/// Turns its object to face the car's drop point: the house in the last level (the drive home),
/// the school in every other. The drop point it picks is shown on its first frame.
/// </summary>
public sealed class Look_At : Behaviour
{
    public Transform? target;

    protected override void Start()
    {
        var data = Data_Container.instance;
        var point = LevelTable.Playing(World).Drive == LevelDrive.Home ? data?.Car_Drop_House : data?.CarDropSchool_Point;
        point?.SetActive(true);
        target = point?.Transform;
    }

    protected override void Update()
    {
        if (target is not null)
        {
            Transform.LookAt(target.Position);
        }
    }
}
