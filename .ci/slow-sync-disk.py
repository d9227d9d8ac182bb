#!/usr/bin/python3
"""Mounts FOLDER at MOUNTPOINT as a disk whose every sync takes SECONDS, as a network or USB disk's can.

Usage: slow-sync-disk.py FOLDER MOUNTPOINT SECONDS [HOLD] [--every-call | --fail-reads NAME[,NAME...]]
While the file HOLD exists, a sync hangs, and takes SECONDS more once it has gone. Runs in the foreground until the mount
point is unmounted, or it is told to stop by a signal. Everything but a sync passes straight to FOLDER.

With --every-call, every call on the disk hangs while HOLD exists, not only a sync: looking a file up, listing, opening,
reading, writing, renaming, removing, asking for the free room. A call that hung takes SECONDS more once HOLD has gone, and
while there is no HOLD, calls pass straight. So behaves a network disk whose server is away for a while. HOLD is best kept
outside the mount, where looking for it does not wait on the disk itself.

With --fail-reads, nothing hangs: while HOLD exists, opening or reading a file of one of these names, in any folder, fails with
EIO, as a disk's does when it cannot read the blocks a file is on. Everything else passes straight, looking the file up,
listing it, renaming or removing it among them, and every sync takes SECONDS, 0 for none.
"""
import argparse
import errno
import os
import time

from fusepy import FUSE, FuseOSError, Operations


class SlowSync(Operations):
    # What the kernel asks as the mount comes and goes, which no program on the disk is waiting for.
    UNHELD = {"init", "destroy"}

    # What reaches a file's bytes, which fails for a file whose reads fail.
    READS = {"open", "read"}

    def __init__(self, root, seconds, hold, every_call=False, fail_reads=()):
        self.root = root
        self.seconds = seconds
        self.hold = hold
        self.every_call = every_call
        self.fail_reads = frozenset(fail_reads)

    def _real(self, path):
        return os.path.join(self.root, path.lstrip("/"))

    def __call__(self, operation, path, *arguments):
        if self.every_call and operation not in self.UNHELD and self._held():
            time.sleep(self.seconds)
        if operation in self.READS and os.path.basename(path) in self.fail_reads and self._holding():
            raise FuseOSError(errno.EIO)
        try:
            return super().__call__(operation, path, *arguments)
        except OSError as failure:
            raise FuseOSError(failure.errno or errno.EIO)

    def access(self, path, mode):
        if not os.access(self._real(path), mode):
            raise FuseOSError(errno.EACCES)

    def getattr(self, path, fh=None):
        info = os.lstat(self._real(path))
        keys = ("st_mode", "st_nlink", "st_uid", "st_gid", "st_size", "st_atime", "st_mtime", "st_ctime")
        return {key: getattr(info, key) for key in keys}

    def readdir(self, path, fh):
        return [".", "..", *os.listdir(self._real(path))]

    def readlink(self, path):
        return os.readlink(self._real(path))

    def statfs(self, path):
        info = os.statvfs(self._real(path))
        keys = ("f_bavail", "f_bfree", "f_blocks", "f_bsize", "f_favail", "f_ffree", "f_files", "f_flag", "f_frsize",
                "f_namemax")
        return {key: getattr(info, key) for key in keys}

    def chmod(self, path, mode):
        os.chmod(self._real(path), mode)

    def chown(self, path, uid, gid):
        os.lchown(self._real(path), uid, gid)

    def utimens(self, path, times=None):
        os.utime(self._real(path), times, follow_symlinks=False)

    def mkdir(self, path, mode):
        os.mkdir(self._real(path), mode)

    def rmdir(self, path):
        os.rmdir(self._real(path))

    def unlink(self, path):
        os.unlink(self._real(path))

    def symlink(self, target, source):
        os.symlink(source, self._real(target))

    def link(self, target, source):
        os.link(self._real(source), self._real(target))

    def rename(self, old, new):
        os.rename(self._real(old), self._real(new))

    def open(self, path, flags):
        return os.open(self._real(path), flags)

    def create(self, path, mode, fi=None):
        return os.open(self._real(path), os.O_WRONLY | os.O_CREAT | os.O_EXCL, mode)

    def read(self, path, size, offset, fh):
        return os.pread(fh, size, offset)

    def write(self, path, data, offset, fh):
        return os.pwrite(fh, data, offset)

    def truncate(self, path, length, fh=None):
        os.truncate(self._real(path), length)

    def flush(self, path, fh):
        return 0

    def release(self, path, fh):
        os.close(fh)

    def _holding(self):
        return bool(self.hold) and os.path.exists(self.hold)

    def _held(self):
        """Waits while HOLD exists, and tells whether it had to."""
        held = False
        while self._holding():
            held = True
            time.sleep(0.1)
        return held

    def _stall(self):
        self._held()
        time.sleep(self.seconds)

    def _sync(self):
        if self.fail_reads:
            time.sleep(self.seconds)
        elif not self.every_call:
            self._stall()

    def fsync(self, path, datasync, fh):
        self._sync()
        os.fsync(fh)

    def fsyncdir(self, path, datasync, fh):
        self._sync()


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("folder", metavar="FOLDER")
    parser.add_argument("mount_point", metavar="MOUNTPOINT")
    parser.add_argument("seconds", metavar="SECONDS", type=float)
    parser.add_argument("hold", metavar="HOLD", nargs="?")
    mode = parser.add_mutually_exclusive_group()
    mode.add_argument("--every-call", action="store_true")
    mode.add_argument("--fail-reads", metavar="NAME[,NAME...]", type=lambda names: [name for name in names.split(",") if name])
    given = parser.parse_args()
    if given.fail_reads is not None and (not given.fail_reads or not given.hold):
        parser.error("--fail-reads needs at least one name, and HOLD")
    disk = SlowSync(given.folder, given.seconds, given.hold, given.every_call, given.fail_reads or ())
    FUSE(disk, given.mount_point, foreground=True, nothreads=False)
