namespace Quorilane;

/// <summary>The login window of both platform stand-ins: it asks which local profile is playing.</summary>
public sealed partial class ProfileChooser : BasePanel
{
    Action<PlatformUser> succeeded = _ => { };
    Action<PlatformException> failed = _ => { };

    public LocalProfile? Chosen { get; private set; }

    /// <summary>On a first start there is nothing to choose from: a profile is made and logged in at once.</summary>
    public void Ask(Action<PlatformUser> succeeded, Action<PlatformException> failed)
    {
        (this.succeeded, this.failed) = (succeeded, failed);
        Attempt(() =>
        {
            var profiles = LocalProfiles.List();
            if (profiles.Count == 0)
                Enter(LocalProfiles.Create(""));
            else
                Offer(profiles);
        });
    }

    protected override void Setup()
    {
        Bind("Mask", Cancel);
        Bind("CloseButton", Cancel);
        Bind("Create", Create);
    }

    /// <summary>A name that is refused stays in its box, to be mended.</summary>
    void Create()
    {
        var name = Find<InputField>("Name").Value;
        if (LocalProfiles.NameProblem(name) is { } problem)
            AlertDec.Show(problem);
        else
            Attempt(() => Enter(LocalProfiles.Create(name)));
    }

    void Offer(List<LocalProfile> profiles)
    {
        var list = Find("Profiles");
        list.DestroyChildren();
        foreach (var profile in profiles)
            list.Add(Entry(profile).OnClick(() => Attempt(() => Enter(profile))));
        Find<InputField>("Name").Value = "";
        Show();
    }

    void Enter(LocalProfile profile)
    {
        LocalProfiles.Claim(profile);
        Chosen = profile;
        Hide();
        succeeded(new PlatformUser(profile.Id!, profile.Name));
    }

    void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (ProfileException problem)
        {
            Fail(PlatformException.Refused, problem.Message);
        }
    }

    void Cancel() => Fail(PlatformException.Cancelled, "");

    void Fail(int code, string message)
    {
        Hide();
        failed(new PlatformException(code, message));
    }
}
