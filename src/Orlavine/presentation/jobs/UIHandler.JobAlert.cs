using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

// The next rung of the player's ladder came within reach: markers on the job and work buttons, and
// from cohort 2 a little celebration and a prompt that can take the player to the job.
public sealed partial class UIHandler
{
    public const string PromotionTitle = "Congrats!";
    public const string PromotionText = "You've earned a job promotion! Go to job search to check it out!";

    public void JobAlert()
    {
        if (!nextJobAlert.Active) nextJobAlert.SetActive(true);
        if (!newWorkButtonAlert.Active) newWorkButtonAlert.SetActive(true);
        int cohort = master.versionController;
        if (cohort < 2) return;
        PushCashParticle();
        Fireworks();
        if (tutorial.inTutorial) return;

        if (cohort < 6)
        {
            Prompt(PromotionTitle, PromotionText, "Cool!");
            warningButton.OnClick.AddListener(CloseWarning);
            return;
        }
        // A choice, not only news: the player may stay where they are.
        Prompt(PromotionTitle, PromotionText, "Check It Out", PromptKind.Confirmation);
        warningButton.OnClick.AddListener(() =>
        {
            GoToNewJob();
            UpdateAllJobsExpText();
            CloseWarning();
        });
        if (useNewArt && master.nextJob is >= 1 and <= 3 && master.nextJob < master.jobs.Count)
            OrdinaryRow(master.jobs[master.nextJob])?.hand?.SetActive(true);
    }

    /// <summary>Opens the job board on the page that holds the next job of the held job's ladder.</summary>
    public void GoToNewJob()
    {
        if (master.currentJob.Length == 0) return;
        int next = master.GetNextJob(master.currentJob);
        if (next < 0 || next >= master.jobs.Count) return;
        OpenMenu(workMenuMainNew);
        OpenMenu(jobSearchMenuNew);

        Job job = master.jobs[next];
        string major = job.data.schoolReq.majorName ?? "";
        int page;
        if (job.data.newCrime || major == Master.CriminalJobMajor) page = CriminalPage;
        else if (job.data.special) page = -2;
        else if (major.Length > 0)
        {
            page = DegreePage;
            // The page opens on the next job's major, so the job is there to see.
            int option = degreeJobDropDown.Options.IndexOf(major);
            if (option >= 0) degreeJobDropDown.Value = option;
        }
        else
        {
            page = master.GetJobLevel(job.data.expReq) switch
            {
                "Entry" => EntryPage,
                "Mid" => MidPage,
                "High" => HighPage,
                _ => -1,
            };
        }
        if (page == -2) OpenMenu(specialJobPage);
        else if (page >= 0 && page < jobPageMenus.Count) OpenMenu(jobPageMenus[page]);
    }
}
