namespace Orlavine;

/// <summary>
/// Fills what a catalogue file left out: texts become "", lists and arrays empty, and a quest's progress a
/// zero for each task. The rules then never meet a null inside a catalogue record.
/// </summary>
internal static class CatalogueDefaults
{
    public static Job Complete(Job job)
    {
        job.label ??= "";
        job.data.schoolReq = Complete(job.data.schoolReq);
        job.data.icon ??= "";
        job.data.newIcon ??= "";
        return job;
    }

    public static Item Complete(Item item)
    {
        item.label ??= "";
        item.data.description ??= "";
        item.data.icon ??= "";
        item.data.newIcon ??= "";
        return item;
    }

    public static Major Complete(Major major)
    {
        major.majorName ??= "";
        major.degreeLevel ??= "";
        major.data.description ??= "";
        major.data.icon ??= "";
        major.data.newIcon ??= "";
        major.data.intReqs ??= [];
        major.data.chaReqs ??= [];
        return major;
    }

    public static Furniture Complete(Furniture piece)
    {
        piece.furnitureName ??= "";
        piece.data.icon ??= "";
        piece.data.newIcon ??= "";
        piece.data.graphics ??= new List<string>();
        piece.data.newGraphics ??= new List<string>();
        piece.data.skillType ??= "";
        piece.data.description ??= "";
        piece.data.textIcons ??= [];
        return piece;
    }

    public static ToDo Complete(ToDo toDo)
    {
        toDo.label ??= "";
        toDo.tasks ??= [];
        toDo.tasksComplete ??= new int[toDo.tasks.Length];
        toDo.activationJob ??= "";
        toDo.completionJob ??= "";
        toDo.activationDegree ??= "";
        toDo.completionDegree ??= "";
        return toDo;
    }
}
