/// <summary>Reports what the main menu does with save slots, and the links that the player follows.</summary>
public sealed class MenuUIAnalyticModule : AnalyticModule
{
    /// <summary>
    /// Each save slot event puts its slot index into the event id and sends no value, so slots are
    /// told apart by id alone.
    /// </summary>
    protected override void Listen()
    {
        Listen<SaveFileCreateEvent>(OnSaveFileCreated);
        Listen<SaveFileDeletedEvent>(OnSaveFileDeleted);
        Listen<SaveDataRestroredEvent>(OnSaveDataRestrored);
        Listen<SaveDataBackedUpEvent>(OnSavedataBackup);
        Listen<MenuLinkClickedEvent>(OnMenuLinkClicked);
    }

    private void OnSaveFileCreated(SaveFileCreateEvent created) =>
        DesignEvents.NewDesignEvent(GAEventIds.Get_Save_Slot_Create_Id(created.SaveFileIndex));

    private void OnSaveFileDeleted(SaveFileDeletedEvent deleted) =>
        DesignEvents.NewDesignEvent(GAEventIds.Get_Save_Slot_Delete_Id(deleted.SaveFileIndex));

    /// <summary>
    /// A restored save is reported as a download, and a backed up one below as an upload.
    /// </summary>
    private void OnSaveDataRestrored(SaveDataRestroredEvent restored) =>
        DesignEvents.NewDesignEvent(GAEventIds.Get_Save_Slot_Download_Id(restored.SaveSlotIndex));

    private void OnSavedataBackup(SaveDataBackedUpEvent backedUp) =>
        DesignEvents.NewDesignEvent(GAEventIds.Get_Save_Slot_Upload_Id(backedUp.SaveSlotIndex));

    private void OnMenuLinkClicked(MenuLinkClickedEvent clicked)
    {
        // The match is exact and respects case: "youtube" gives an id, while "YouTube" falls
        // through to null.
        var id = clicked.LinkKey switch
        {
            "instagram" => GAEventIds.Menu_Link_Click_Instagram,
            "youtube" => GAEventIds.Menu_Link_Click_Youtube,
            "web" => GAEventIds.Menu_Link_Click_Web,
            "privacy" => GAEventIds.Menu_Link_Click_Privacy,
            _ => null,
        };
        // A link key with no arm above is passed over without an event, so a new menu link needs
        // its own arm to be reported.
        if (id is not null)
            DesignEvents.NewDesignEvent(id);
    }
}
