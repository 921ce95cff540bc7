#!/usr/bin/python3
"""A stand-in desktop notification service for the window checks: it owns org.freedesktop.Notifications on
the session bus it is started on and writes each Notify call as one JSON line to the file it is given.

notification-listener.py LOG_FILE   (Debian's python3 with python3-dbus and python3-gi)
"""
import json
import sys

import dbus
import dbus.service
from dbus.mainloop.glib import DBusGMainLoop
from gi.repository import GLib

NAME = "org.freedesktop.Notifications"


class Notifications(dbus.service.Object):
    def __init__(self, bus, log):
        super().__init__(bus, "/org/freedesktop/Notifications")
        self.log = log
        self.count = 0

    @dbus.service.method(NAME, in_signature="susssasa{sv}i", out_signature="u")
    def Notify(self, app, replaces, icon, summary, body, actions, hints, timeout):
        self.count += 1
        with open(self.log, "a") as f:
            f.write(json.dumps({"app": str(app), "summary": str(summary), "body": str(body), "timeout": int(timeout)}) + "\n")
        return dbus.UInt32(self.count)

    @dbus.service.method(NAME, in_signature="", out_signature="as")
    def GetCapabilities(self):
        return ["body"]

    @dbus.service.method(NAME, in_signature="", out_signature="ssss")
    def GetServerInformation(self):
        return ("ci-listener", "orlavine", "1", "1.2")


DBusGMainLoop(set_as_default=True)
bus = dbus.SessionBus()
name = dbus.service.BusName(NAME, bus)
service = Notifications(bus, sys.argv[1])
open(sys.argv[1] + ".ready", "w").close()
GLib.MainLoop().run()
